namespace Velloway.Harness;

/// <summary>A press at <see cref="From"/> let go at <see cref="To"/>, in screen units: a tap when they are the same.</summary>
public readonly record struct Gesture(Vector2 From, Vector2 To)
{
    public bool IsTap => From == To;

    public static Gesture Tap(Vector2 at) => new(at, at);
}
