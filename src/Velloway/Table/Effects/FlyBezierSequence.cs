namespace Velloway.Table.Effects;

/// <summary>
/// One flight along a curve that swings out to a random side before it homes in on its target, following the target
/// if it moves, and settles the flyer's scale to 1 on the way.
/// </summary>
public sealed class FlyBezierSequence
{
    const float Straight = 0.00001f;

    Node? source;
    Node? target;
    Vector2 from;
    Vector2 controlPoint;
    Action<Node>? completeAction;

    /// <summary>From 0 at the start to 1 on arrival.</summary>
    public float T { get; private set; }

    /// <summary>
    /// Flies <paramref name="source"/> to <paramref name="target"/> in <paramref name="duration"/> seconds; the swing reaches
    /// about <paramref name="radius"/> units of the source's layer. <paramref name="action"/> gets the source on arrival.
    /// </summary>
    public Tween Fly(Node source, Node target, float radius, float duration, Action<Node> action)
    {
        (this.source, this.target, completeAction) = (source, target, action);
        from = source.ScreenPosition;
        var point = Rng.InsideUnitCircle;
        var direction = point.Length() <= Straight ? Vector2.Zero : Vector2.Normalize(point);
        float unit = source.Parent?.ScreenScale.X ?? 1;
        controlPoint = from + direction * radius * unit;
        return Tween.Value(source, 0, 1, duration, Update).Eased(Ease.InQuad).OnComplete(() => completeAction?.Invoke(source));
    }

    /// <summary>A cubic curve whose two inner points are one.</summary>
    public static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t)
    {
        float u = 1 - t;
        return u * u * u * start + 3 * u * u * t * control + 3 * u * t * t * control + t * t * t * end;
    }

    void Update(float t)
    {
        T = t;
        if (source is null || target is null)
            return;
        source.ScreenPosition = Bezier(from, controlPoint, target.ScreenPosition, t);
        source.Scale = Vector2.Lerp(source.Scale, Vector2.One, Math.Clamp(t, 0, 1));
    }
}
