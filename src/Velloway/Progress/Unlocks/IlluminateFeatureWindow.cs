namespace Velloway.Progress.Unlocks;

/// <summary>
/// A spotlight on a feature's entry button, with a hand pointing at it: a tap anywhere presses that button. It takes the
/// whole screen, and stays until what the button opens replaces it; with no such button it goes at once.
/// </summary>
public sealed class IlluminateFeatureWindow : WindowExtended<IlluminateFeatureSettings>
{
    const float StartScale = 3;
    const float FadeSeconds = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float ExitSeconds = 0.5f;
    const float BobSeconds = 0.4f;
    const int Bobs = 8;

    Node pointer = null!;
    Spotlight spotlight = null!;
    Node hand = null!;
    Node clickArea = null!;
    float alpha;

    /// <summary>The button pointed at; none until the window is shown, and none when the scene has no such button.</summary>
    public OpenFeatureView? Target { get; private set; }

    public static Node Build()
    {
        var spotlight = new Spotlight().Tinted(Theme.Dim);
        var pointer = new Node("Spotlight").Sized(2 * Entrances.AboveScreen).Floating().Carrying(spotlight);
        var hand = new Node("Hand").Sized(Theme.IconButtonSize).Floating().Carrying(new Picture(Icons.Next).Tinted(Theme.Reward));
        hand.Angle = -90;
        var clickArea = new Node("Click area").Fill().Solid().Carrying(new Button { ShowsFeedback = false });
        var window = new IlluminateFeatureWindow { pointer = pointer, spotlight = spotlight, hand = hand, clickArea = clickArea };
        return new Node(nameof(IlluminateFeatureWindow)).Fill().Carrying(window).With(pointer, hand, clickArea);
    }

    protected override void OnCreate()
    {
        alpha = pointer.Opacity;
        pointer.Opacity = 0;
        hand.Active = false;
    }

    protected override void OnDestroy() => clickArea.Get<Button>()!.Clicked -= ClickTarget;

    /// <summary>Finds the button and turns the light on it.</summary>
    public override void OnShow()
    {
        var type = Option?.Type ?? default;
        Target = Scene.FindAll<OpenFeatureView>().FirstOrDefault(view => view.Target == type);
        if (Target is null)
        {
            // The window takes every touch, so a light on nothing would hold the player for ever.
            Log.Warning($"Didn't found {type} on scene");
            Run(CloseSoon());
            return;
        }
        var place = Target.Node.ScreenPosition;
        pointer.ScreenPosition = place;
        spotlight.HoleRadius = MathF.Max(Target.Node.Width, Target.Node.Height) / 2 + Theme.Gap;
        hand.Active = true;
        hand.ScreenPosition = place;
        hand.Position += new Vector2(0, spotlight.HoleRadius + hand.Height / 2);
        pointer.Scale = new(StartScale);
        pointer.FadeTo(alpha, FadeSeconds).Eased(Ease.Linear)
            .OnComplete(() => pointer.ScaleTo(1, ShrinkSeconds));
        // The hand nods at the button a few times, then holds still.
        hand.MoveToY(hand.Position.Y + Theme.Gap, BobSeconds).Eased(Ease.InOutSine).Looped(Bobs, yoyo: true);
        clickArea.Get<Button>()!.Clicked += ClickTarget;
    }

    public override Tween? HideAnimation()
    {
        hand.Active = false;
        return pointer.FadeTo(0, ExitSeconds);
    }

    /// <summary>Presses the button pointed at, once: the click area lets go of it.</summary>
    public void ClickAreaHandler()
    {
        Target?.ClickHandler();
        clickArea.Get<Button>()!.Clicked -= ClickTarget;
    }

    void ClickTarget() => Target?.ClickHandler();

    // A window is the manager's only once its showing is over, so it may close from the next frame.
    IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.Frame;
        Close();
    }
}
