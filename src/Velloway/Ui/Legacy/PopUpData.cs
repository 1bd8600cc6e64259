namespace Velloway.Ui.Legacy;

/// <summary>One shown legacy pop-up: its screen, how it moves, and where it starts from.</summary>
public sealed class PopUpData(Node popUp, PopUpData.AnimationTypes animationType, PopUpData.CallbackDelegate? callback, Vector2 referenceResolution)
{
    // How far beyond the screen's edge a sliding pop-up waits.
    const float OffScreen = 1.2f;

    public enum AnimationTypes
    {
        None = 0,
        FromLeft = 1,
        FromRight = 2,
        FromDown = 3,
        FromUp = 4,
        Central = 5,
        Fade = 6,
    }

    public enum Callbacks
    {
        ShowAnimationStart = 0,
        ShowAnimationComplete = 1,
        HideAnimationStart = 2,
        HideAnimationComplete = 3,
    }

    public delegate void CallbackDelegate(Callbacks phase);

    public Node PopUp { get; } = popUp;

    public AnimationTypes AnimationType { get; } = animationType;

    public CallbackDelegate? Callback { get; } = callback;

    /// <summary>The group whose alpha a fading pop-up animates: on this engine, every node is one.</summary>
    public Node CanvasGroup => PopUp;

    public Node RectTransform => PopUp;

    /// <summary>The layout's reference size when the pop-up was shown.</summary>
    public Vector2 ReferenceResolution { get; } = referenceResolution;

    /// <summary>Where the pop-up starts and ends its slide, worked out afresh from the screen's present shape.</summary>
    public Vector2 Position
    {
        get
        {
            float aspect = Screen.Size.X / Screen.Size.Y;
            var reach = Screen.Size.X < Screen.Size.Y
                ? new Vector2(ReferenceResolution.X, ReferenceResolution.Y / aspect)
                : new Vector2(aspect * ReferenceResolution.X, ReferenceResolution.Y);
            reach *= OffScreen;
            return AnimationType switch
            {
                AnimationTypes.FromLeft => new(-reach.X, 0),
                AnimationTypes.FromRight => new(reach.X, 0),
                AnimationTypes.FromDown => new(0, -reach.Y),
                AnimationTypes.FromUp => new(0, reach.Y),
                _ => Vector2.Zero,
            };
        }
    }

    /// <summary>Stretches the pop-up over its parent at its start place, at full size or at none.</summary>
    public void SetInitPositionTransform(bool multiplierScale)
    {
        var node = RectTransform;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        node.ExtraSize = Vector2.Zero;
        node.Offset = Position;
        node.Scale = new(multiplierScale ? 1 : 0);
    }
}
