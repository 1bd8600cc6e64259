/*
 * Shows a signed number that rises and fades over its parent's middle. Build makes the node
 * hidden, and each ShowAnimation call resets position and opacity, plays one sequence and hides
 * the node again, so an instance can be reused.
 */
namespace Velloway.Table.Effects;

/// <summary>The experience that floats up from a foundation that gains or loses a card: "+2" or "-2".</summary>
public sealed class CardExperience : Component
{
    const float Rise = 200;
    const float RiseTime = 1.5f;
    const float FadeDelay = 0.5f;
    const float FadeTime = 0.8f;

    Sequence? experienceTween;

    public Label ExperienceText { get; private set; } = null!;

    public static CardExperience Build()
    {
        var node = new Node("Experience") { IgnoresPointer = true }.Sized(300, 120).Hidden();
        return node.Add(new CardExperience());
    }

    public void ShowAnimation(int value)
    {
        Node.Active = true;
        ExperienceText.Text = value.ToString("+#;-#;0", System.Globalization.CultureInfo.InvariantCulture);
        Node.Position = Vector2.Zero;
        Node.Opacity = 1;
        // A sequence still running would otherwise go on fading the label and hide it during the
        // new showing.
        experienceTween?.Stop();
        // The fade is over at 1.3 s, before the rise ends at 1.5 s.
        experienceTween = new Sequence(Node)
            .At(0, this.MoveToY(Rise, RiseTime).Eased(Ease.OutCubic))
            .At(FadeDelay, this.FadeTo(0, FadeTime));
        experienceTween.OnComplete(() => Node.Active = false);
    }

    protected override void OnCreate()
    {
        Node.AnchorMin = Node.AnchorMax = Anchor.Center;
        ExperienceText = Text.Figure("");
        Node.AddChild(ExperienceText.Node.Fill());
    }

    protected override void OnDestroy() => experienceTween?.Stop();
}
