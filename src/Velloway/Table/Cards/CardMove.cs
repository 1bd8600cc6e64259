namespace Velloway.Table.Cards;

/// <summary>Carries a card to its place: a linear glide onto the card or holder it now lies on, or the finger's pull.</summary>
public sealed class CardMove : Component
{
    /// <summary>Every glide takes this long, whatever kind of move it is.</summary>
    public const float GlideTime = 0.17f;

    const float AtRest = 0.00001f;

    Tween? tween;
    Action? completeAction;
    Vector2 destination;

    public enum MoveTypes
    {
        None = 0,

        /// <summary>Gliding.</summary>
        Clicked = 1,

        /// <summary>Following the finger.</summary>
        Drag = 2,
    }

    /// <summary>Raised each time the kind of move changes; the card's drag visuals listen.</summary>
    public event Action<MoveTypes>? OnMoveStateChanged;

    public MoveTypes MoveType { get; private set; }

    /// <summary>Where the glide under way ends.</summary>
    public CardItem? TargetCard { get; private set; }

    /// <summary>Whether a glide is already on its way to this card's offset as it stands.</summary>
    public bool IsGlidingTo(CardItem cardTo) => MoveType == MoveTypes.Clicked && TargetCard == cardTo && destination == cardTo.ChildOffset;

    /// <summary>
    /// Glides to one fan step from <paramref name="cardTo"/>. A glide under way is cut short; its callback runs at the new
    /// landing unless this one brings its own.
    /// </summary>
    public void Move(CardItem cardTo, Action? onFlight)
    {
        SetMoveType(MoveTypes.Clicked);
        TargetCard = cardTo;
        if (onFlight is not null)
            completeAction = onFlight;
        tween?.Stop();
        var target = destination = cardTo.ChildOffset;
        if (Vector2.Distance(Node.Position, target) <= AtRest)
        {
            Finish(target);
            return;
        }
        var glide = Node.MoveTo(target, GlideTime).Eased(Ease.Linear);
        tween = Node.Scale == Vector2.One ? glide : Tween.Together(glide, Node.ScaleTo(Vector2.One, GlideTime).Eased(Ease.Linear));
        tween.OnComplete(() => Finish(target));
    }

    /// <summary>Puts the card in its place at once.</summary>
    public void Teleport(CardItem cardTo)
    {
        tween?.Stop();
        TargetCard = cardTo;
        Node.Position = cardTo.ChildOffset;
        Node.Scale = Vector2.One;
        SetMoveType(MoveTypes.None);
    }

    /// <summary>While dragged, the card keeps the point where the finger took it; let go, it stops where it is.</summary>
    public void MoveDragCard(bool shouldMove, Vector2 offsetDrag)
    {
        if (!shouldMove)
        {
            tween?.Stop();
            SetMoveType(MoveTypes.None);
            return;
        }
        SetMoveType(MoveTypes.Drag);
        Node.ScreenPosition = Pointer.Position - offsetDrag;
    }

    public void SetMoveType(MoveTypes type)
    {
        if (type == MoveType)
            return;
        MoveType = type;
        OnMoveStateChanged?.Invoke(type);
    }

    protected override void OnDestroy() => tween?.Stop();

    /// <summary>Ends a glide under way at once, in its place, with what its landing does.</summary>
    public void Land()
    {
        if (MoveType != MoveTypes.Clicked)
            return;
        tween?.Stop();
        Finish(destination);
    }

    void Finish(Vector2 target)
    {
        Node.Position = target;
        Node.Scale = Vector2.One;
        SetMoveType(MoveTypes.None);
        TargetCard = null;
        var landed = completeAction;
        completeAction = null;
        landed?.Invoke();
    }
}
