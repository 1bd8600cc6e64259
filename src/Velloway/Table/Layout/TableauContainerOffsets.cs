namespace Velloway.Table.Layout;

/// <summary>A tableau pile's fan, squeezed evenly when its top card would come too near the bottom of the screen.</summary>
public sealed class TableauContainerOffsets : ContainerOffsets
{
    /// <summary>In card heights: how far the top card's bottom edge stays above the screen's bottom.</summary>
    public const float MaximumOffsetHeightsFromBottom = 0.5f;

    public override void Rebuild()
    {
        base.Rebuild();
        float k = SqueezeFactor();
        if (k >= 1)
            return;
        var (open, close) = (OpenCardOffsets, CloseCardOffsets);
        (OpenCardOffsets, CloseCardOffsets) = (open with { Y = open.Y * k }, close with { Y = close.Y * k });
        base.Rebuild();
        (OpenCardOffsets, CloseCardOffsets) = (open, close);
    }

    float SqueezeFactor()
    {
        if (ContainerCards.Count == 0)
            return 1;
        var top = ContainerCards[^1];
        float cardHeight = top.Node.Size.Y;
        var lowest = new Vector2(0, -0.5f * cardHeight);
        for (int i = 0; i < ContainerCards.Count - 1; i++)
            lowest += ContainerCards[i].ChildOffset;
        var holder = Node;
        float onScreen = cardHeight * MathF.Abs(top.Node.ScreenScale.Y);
        var limit = holder.FromScreen(new Vector2(holder.ScreenPosition.X, MaximumOffsetHeightsFromBottom * onScreen));
        // A pile that still reaches no lower than its holder cannot be squeezed into anything better.
        return lowest.Y >= 0 || limit.Y >= 0 ? 1 : limit.Y / lowest.Y;
    }
}
