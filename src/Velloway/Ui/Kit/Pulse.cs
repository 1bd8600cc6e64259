namespace Velloway.Ui.Kit;

/// <summary>A decoration's slow swell and glimmer, looping until it is stopped. Its window says when it plays.</summary>
public sealed class Pulse : Component
{
    Tween? loop;
    (Vector2 Scale, float Opacity)? rest;

    /// <summary>Seconds from small to large.</summary>
    public float Period { get; init; } = 0.8f;

    /// <summary>How much larger it grows, as a share of its size.</summary>
    public float Swell { get; init; } = 0.12f;

    /// <summary>Its opacity when smallest, as a share of its own.</summary>
    public float Dimmest { get; init; } = 0.45f;

    public float Delay { get; init; }

    public bool IsPlaying => loop?.IsPlaying == true;

    public void Play()
    {
        loop?.Stop();
        var (scale, opacity) = rest ??= (Node.Scale, Node.Opacity);
        loop = Tween.Value(this, 0, 1, Period, t =>
        {
            Node.Scale = scale * (1 + Swell * t);
            Node.Opacity = opacity * float.Lerp(Dimmest, 1, t);
        }).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).Delayed(Delay);
    }

    /// <summary>Holds it where it is.</summary>
    public void Stop() => loop?.Stop();

    /// <summary>Puts it back as it was before it first played.</summary>
    public void Rewind()
    {
        if (rest is { } before)
            (Node.Scale, Node.Opacity) = before;
    }
}
