using Velloway.Table.Controller;

namespace Velloway.Table.Hud;

/// <summary>The banner that spells out a hint: it fades in, holds a second, and fades away.</summary>
public sealed class HintView : Component
{
    public const float FadeSeconds = 0.3f;
    public const float HoldSeconds = 1;

    Tween? fade;

    /// <summary>What fades: the banner and its text.</summary>
    public required Node Group { get; init; }

    public required Label TextField { get; init; }

    protected override void OnCreate()
    {
        Group.Opacity = 0;
        Injector.AddHandler<ShowHintSignal>(OnShowHint);
        Node.Active = false;
    }

    protected override void OnDestroy() => Injector.RemoveHandler<ShowHintSignal>(OnShowHint);

    void OnShowHint(ShowHintSignal signal)
    {
        Node.Active = !signal.Off;
        if (string.IsNullOrEmpty(signal.Text))
        {
            Node.Active = false;
            return;
        }
        TextField.Text = signal.Text;
        fade?.Stop();
        // Owned by the group, which stays in the scene while this node is switched off between hints.
        fade = new Sequence(Group)
            .Then(Group.FadeTo(1, FadeSeconds))
            .Pause(HoldSeconds)
            .Then(Group.FadeTo(0, FadeSeconds))
            .Then(() => Node.Active = false);
    }
}
