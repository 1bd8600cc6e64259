using Velloway.Table.Assists;
using Velloway.Table.Cards;

namespace Velloway.Table.View;

// The size of the cards for the screen, the tableau's fans, the shuffle's places, and the copies that show a hint.
public sealed partial class SolitaireStageViewHelperClass
{
    const float LandscapeScaleCap = 1.2f;
    const float ShuffleRowDrop = 2.8f;
    const float ShuffleLastDrop = 1.5f;
    const float HintMinimumGap = 0.1f;

    readonly List<Node> hints = [];

    /// <summary>Screen pixels in one unit of the table's layer.</summary>
    float PixelsPerUnit => MathF.Max(CardsCanvas.ScreenScale.X, float.Epsilon);

    /// <summary>The cards' scale for an orientation: as the reference size allows, in landscape at most 1.2.</summary>
    public Vector2 ConvertSizeCard(bool isPortrait)
    {
        float width = FoundationStacks[0].Node.Size.X;
        float s = isPortrait
            ? MathF.Min(SizeCardPortrait.Size.X, SizeCardPortrait.Size.Y) / width
            : MathF.Min(SizeCardLandscape.Size.X / width, LandscapeScaleCap);
        return new(s);
    }

    /// <summary>Scales every holder, and so every card, for the orientation.</summary>
    public void ScaleCard(bool isPortrait)
    {
        var scale = ConvertSizeCard(isPortrait);
        foreach (var holder in TableauStacks.Concat(FoundationStacks).Append(ContainerStack).Append(StockStack))
            holder.Node.Scale = scale;
        if (TableauStacks.Count > 1)
            MaxRadiusToAttach = RadiusToAttach * Vector2.Distance(TableauStacks[0].Node.Position, TableauStacks[1].Node.Position);
    }

    public void UpdateTableauesOffsets()
    {
        foreach (var holder in TableauStacks)
        {
            holder.ContainerOffsets?.RebuildAndMoveCards(false);
            holder.InteractableController?.Refresh();
        }
        foreach (var holder in FoundationStacks.Append(ContainerStack).Append(StockStack))
            holder.ContainerOffsets?.RebuildAndMoveCards(true);
    }

    /// <summary>The shuffle's holders lie below the tableau piles, the last one below the middle pile.</summary>
    public void AdjustShuffleZonePosition()
    {
        int n = ForShuffleStack.Count;
        for (int i = 0; i < n - 1 && i < TableauStacks.Count; i++)
        {
            var pile = TableauStacks[i].Node;
            ForShuffleStack[i].Node.Position = pile.Position - new Vector2(0, ShuffleRowDrop * pile.Size.Y * pile.Scale.Y);
            if (i == n / 2 - 1)
                ForShuffleStack[^1].Node.Position = pile.Position - new Vector2(0, ShuffleLastDrop * pile.Size.Y * pile.Scale.Y);
        }
    }

    /// <summary>Flies a faint copy of the card, with the cards on it, to where it could go; the table does not change.</summary>
    public void MoveHintCard(float delayBeforeStart, CardItem card, CardItem targetCard, float speed)
    {
        if (speed <= 0 || card == targetCard || LastHintElapsedTime < HintMinimumGap)
            return;
        LastHintElapsedTime = 0;
        var holder = HintHolder.Build();
        CardsCanvas.AddChild(holder.Node);
        holder.Setup(card, OriginCard);
        hints.Add(holder.Node);
        (targetCard.RootCard ?? targetCard).ContainerOffsets?.Rebuild();
        var landing = targetCard.Node.ToScreen(targetCard.ChildOffset);
        holder.Play(landing, speed, () => hints.Remove(holder.Node));
    }

    public void DestroyHintCards()
    {
        foreach (var hint in hints)
            hint.Destroy();
        hints.Clear();
    }
}
