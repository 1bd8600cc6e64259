namespace Velloway.Ui.Settings;

/// <summary>
/// The settings windows' motion: a value t from 0 (away) to 1 (in place) over the same time and ease, which each window
/// turns into its own position.
/// </summary>
static class Slide
{
    public const float Seconds = 0.4f;

    public static Tween In(IElement owner, Action<float> place) => Run(owner, 0, 1, place);

    public static Tween Out(IElement owner, Action<float> place) => Run(owner, 1, 0, place);

    static Tween Run(IElement owner, float from, float to, Action<float> place) =>
        Tween.Value(owner, from, to, Seconds, t => place(Math.Clamp(t, 0, 1))).Eased(Ease.OutCubic);
}
