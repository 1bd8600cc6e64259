/*
 * Flies a node to a target's screen position, along a cubic Bezier curve whose two inner control
 * points coincide. Fly reads both ends once and picks the bend, then the tween calls Step to place
 * and scale the node.
 */
namespace Velloway.Events.Roulette;

/// <summary>One prize flying from the panel to its place on screen, along a curve bent out to a random side.</summary>
public sealed class FlyBezierSequence
{
    const float NoLength = 0.00001f;

    Node source = null!;
    Vector3 from;
    Vector3 to;
    Vector3 controlPoint;
    Action<Node>? completeAction;

    public float T { get; private set; }

    public Tween Fly(Node flying, Node target, float radius, float duration, Action<Node>? onComplete)
    {
        (source, completeAction) = (flying, onComplete);
        from = new(flying.ScreenPosition, 0);
        to = new(target.ScreenPosition, 0);
        var side = Rng.InsideUnitCircle;
        // A vector too short to normalise becomes zero, which puts the control point on the start.
        side = side.Length() < NoLength ? Vector2.Zero : Vector2.Normalize(side);
        controlPoint = new(from.X + side.X * radius, from.Y + side.Y * radius, from.Z);
        return Tween.Value(flying, 0, 1, duration, Step).Eased(Ease.InQuad).OnComplete(() => completeAction?.Invoke(source));
    }

    void Step(float t)
    {
        T = t;
        float u = 1 - t;
        // At t = 0.5 the weights are 1/8 start, 6/8 control point and 1/8 end.
        var point = u * u * u * from + 3 * u * u * t * controlPoint + 3 * u * t * t * controlPoint + t * t * t * to;
        source.ScreenPosition = new(point.X, point.Y);
        float pull = Math.Clamp(t, 0, 1);
        source.Scale += (Vector2.One - source.Scale) * pull;
    }
}
