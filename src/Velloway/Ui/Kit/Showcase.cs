using Velloway.Ui.Art;

namespace Velloway.Ui.Kit;

/// <summary>Something newly won, set on show in a panel: larger than in its list, before soft brass rays and a glow.</summary>
public static class Showcase
{
    const float Enlarge = 1.35f;
    const float Room = 1.7f;
    const float SparkleSize = 64;

    /// <summary>A stage for <paramref name="prize"/>, whose laid-out size is <paramref name="size"/>.</summary>
    public static Node Of(Node prize, Vector2 size)
    {
        float side = Math.Max(size.X, size.Y) * Room;
        var rays = new Picture(Glints.Rays).Tinted(Theme.Reward.WithAlpha(0.6f)).Node.Sized(side).CenterAt(Anchor.Center).Named("Rays");
        var glow = new Picture(Glints.Glow).Tinted(Theme.Reward.WithAlpha(0.5f)).Node.Sized(side * 0.8f).CenterAt(Anchor.Center).Named("Glow");
        // The prize may set its own scale as it shows itself, so it is the holder that is enlarged.
        var holder = new Node("Prize").Sized(size).CenterAt(Anchor.Center).With(prize.Fill());
        holder.Scale = new(Enlarge);
        var stage = new Node("Showcase").Sized(side, size.Y * Enlarge * 1.1f).With(rays, glow, holder);
        // Just clear of the prize's edges, as shares of its shown size.
        var shown = size * Enlarge;
        foreach (var (x, y, scale) in new[] { (-0.68f, -0.3f, 1f), (0.66f, 0.05f, 0.7f), (-0.62f, 0.36f, 0.55f) })
            stage.AddChild(new Picture(Glints.Sparkle).Tinted(Theme.Reward).Node.Sized(SparkleSize * scale)
                .CenterAt(Anchor.Center, x * shown.X, y * shown.Y).Named("Sparkle"));
        return stage;
    }
}
