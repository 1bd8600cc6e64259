using Velloway.Table.Cards;

namespace Velloway.Table.Assists;

/// <summary>A faint copy of a card, with the cards on it, that glides to where the hint would put it and shrinks away.</summary>
public sealed class HintHolder : Component
{
    /// <summary>Copies carry their card's id plus this, so they never count as a move.</summary>
    public const int CopyIds = 1000;

    const float Lead = 0.1f;
    const float Linger = 0.2f;
    const float ShrinkTime = 0.25f;

    Sequence? tween;

    /// <summary>The holder fades through this.</summary>
    public Node Canvas => Node;

    /// <summary>The copy of the demonstrated card; the copies of the cards on it lie on it in turn.</summary>
    public CardItem? MainCard { get; private set; }

    public static HintHolder Build() =>
        new Node("Hint") { IgnoresPointer = true, AnchorMin = Anchor.Center, AnchorMax = Anchor.Center, Opacity = 0 }.Add(new HintHolder());

    /// <summary>Puts the holder on <paramref name="card"/> and makes the copies with <paramref name="cardPrefab"/>.</summary>
    public void Setup(CardItem card, Func<CardItem> cardPrefab)
    {
        Node.ScreenPosition = card.Node.ScreenPosition;
        CardItem? under = null;
        for (var original = card; original is not null; original = original.ChildCard)
        {
            var copy = cardPrefab();
            (under?.Node ?? Node).AddChild(copy.Node);
            copy.InitCard(original.Id + CopyIds, isOpen: true, original.Suit, original.Rank);
            copy.CardMovement?.Enabled = false;
            copy.CardImageComponent?.SetHintCardVisualStyle();
            copy.CardImageComponent?.UpdateSkin();
            if (under is null)
            {
                var parentScale = Node.ScreenScale;
                copy.Node.Scale = parentScale is { X: not 0, Y: not 0 } ? original.Node.ScreenScale / parentScale : Vector2.One;
                copy.Node.ScreenPosition = original.Node.ScreenPosition;
                MainCard = copy;
            }
            else
            {
                copy.Node.Scale = Vector2.One;
                copy.Node.Position = original.Node.Position;
                under.ChildCard = copy;
                copy.ParentCard = under;
            }
            under = copy;
        }
    }

    /// <summary>Glides to the screen point <paramref name="targetPosition"/> in <paramref name="speed"/> seconds.</summary>
    public void Play(Vector2 targetPosition, float speed, Action? callback)
    {
        tween = new Sequence(Node)
            .Pause(Lead)
            .Then(() => Canvas.Opacity = 1)
            .Then(this.FlyTo(targetPosition, speed))
            .Pause(Linger)
            .Then(this.ScaleTo(0, ShrinkTime))
            .Then(() =>
            {
                callback?.Invoke();
                Node.Destroy();
            });
    }

    protected override void OnDestroy() => tween?.Stop();
}
