using Velloway.Goals.Actions;
using Velloway.Table.Faces;

namespace Velloway.Table.Cards;

// How the card shows itself: the side that faces the viewer, the flip that turns it over, the shake of a refused move.
public sealed partial class CardItem
{
    const float FaceUpAngle = 0;
    const float FaceDownAngle = 180;
    const float FlipPulse = 1.2f;
    const float ShakeTime = 0.5f;
    const float ShakeReach = 30;
    const int ShakeSwings = 3;

    float pulse = 1;

    Sequence? Tweener { get; set; }

    Tween? ShakeTween { get; set; }

    UIImageSegmentator? Segmentator => CardImage?.Node.Get<UIImageSegmentator>();

    PerspectiveRotate2d? Perspective => CardImage?.Node.Get<PerspectiveRotate2d>();

    /// <summary>Shows the face while the picture faces the viewer, else the back, mirrored so that it reads the right way.</summary>
    public void SwitchSprite()
    {
        if (CardImage is not { } picture)
            return;
        var forward = Vector3.Transform(Vector3.UnitZ, picture.Node.ScreenRotation);
        var ownForward = Vector3.Transform(Vector3.UnitZ, Node.ScreenRotation);
        bool facesAway = Vector3.Dot(forward, ownForward) <= 0;
        picture.Sprite = facesAway ? BackSprite : FaceSprite;
        picture.Node.Scale = new(facesAway ? -pulse : pulse, pulse);
    }

    /// <summary>Turns the card over at once.</summary>
    public void OpenCard(bool isOpen)
    {
        IsOpened = isOpen;
        if (CardImage is not { } picture)
            return;
        Tweener?.Stop();
        EndFlip();
        picture.Node.Rotation = picture.Node.Rotation with { Y = isOpen ? FaceUpAngle : FaceDownAngle };
        SwitchSprite();
        Rename();
        RootCard?.InteractableController?.Refresh();
    }

    /// <summary>
    /// Turns the card over in <see cref="FlipTime"/>, swelling a little on the way. A tableau card that comes face up
    /// here, and only here, tells the goals.
    /// </summary>
    public void OpenCardWithAnimation(bool isOpen)
    {
        bool turnsUp = isOpen && !IsOpened;
        IsOpened = isOpen;
        if (CardImage is not { } picture)
            return;
        Tweener?.Stop();
        var node = picture.Node;
        var turn = node.RotateTo(node.Rotation with { Y = isOpen ? FaceUpAngle : FaceDownAngle }, FlipTime)
            .OnStart(StartFlip)
            .OnUpdate(SwitchSprite);
        var swell = new Sequence(node)
            .Then(Tween.Value(node, 1, FlipPulse, FlipTime / 2, SetPulse).Eased(Ease.OutSine))
            .Then(Tween.Value(node, FlipPulse, 1, FlipTime / 2, SetPulse).Eased(Ease.InSine));
        Tweener = Tween.Together(turn, swell);
        Tweener.OnComplete(EndFlip);
        if (turnsUp && (RootCard ?? this).IsInTableauStack)
            Injector.Signal(new OpenTableauCardAction { CardId = Id });
        Rename();
        if (RootCard is { } root)
        {
            root.ContainerOffsets?.Rebuild();
            root.InteractableController?.Refresh();
        }
    }

    /// <summary>Shakes the card and the cards on it: a swing that dies out, the cards themselves staying put.</summary>
    public void Shake()
    {
        ShakeTween?.Stop();
        ShakeTween = Tween.Value(Node, 0, 1, ShakeTime, t =>
        {
            float x = (1 - t) * ShakeReach * MathF.Sin(t * MathF.Tau * ShakeSwings);
            for (var card = this; card is not null; card = card.ChildCard)
                card.CardImage?.Node.Position = new(x, 0);
        });
    }

    /// <summary>Puts the pictures of this card and those above it back where they rest.</summary>
    public void ResetShakeAnimationEffect()
    {
        for (var card = this; card is not null; card = card.ChildCard)
            card.CardImage?.Node.Position = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        Tweener?.Stop();
        ShakeTween?.Stop();
    }

    void SetPulse(float value)
    {
        pulse = value;
        SwitchSprite();
    }

    void StartFlip()
    {
        Segmentator?.Enabled = true;
        Perspective?.Enabled = true;
    }

    void EndFlip()
    {
        pulse = 1;
        Segmentator?.Enabled = false;
        Perspective?.Enabled = false;
        SwitchSprite();
    }
}
