/*
 * Moves one copied card for the spline dances. A dance starts MoveAlongSplineTask on each card
 * with its own delay, and Go places and tilts the card every frame. When the dance is over,
 * DestroyWithAnimation runs Shrink, which ends by destroying the node.
 */
namespace Velloway.Table.Dances;

/// <summary>A dancing card's own motion: along a spline, leaning into its turns, and its shrinking away at the end.</summary>
public sealed class SplineMovement : Component
{
    const float ShrinkSpeed = 4.2f;
    const float MaxLean = 24;
    /// <summary>Degrees of lean for each unit a second of sideways speed.</summary>
    const float LeanPerSpeed = 0.02f;
    const float LeanEase = 10;

    CardAfterImages? wake;

    public int Id { get; private set; }

    public int Suit { get; private set; }

    public int Rank { get; private set; }

    public bool IsRedSuit => Suit is 0 or 1;

    public Curve DestroyAnimationCurve { get; } = Curve.EaseInOut(0, 1, 1, 0);

    public void SetCardInfo(int id, int suit, int rank) => (Id, Suit, Rank) = (id, suit, rank);

    public IEnumerable<Wait> MoveAlongSplineTask(BezierSpline spline, float speed, int countOfLoops, float delayBeforeStart, float delayAfterFinish)
    {
        if (countOfLoops <= 0)
        {
            Log.Error("countOfLoops <= 0. Movement isn't possible");
            yield break;
        }
        if (delayBeforeStart > 0)
            yield return Wait.Seconds(delayBeforeStart);
        wake?.IsTrailing = true;
        for (int loop = 0; loop < countOfLoops; loop++)
        {
            float t = 0;
            while (t < 1)
            {
                yield return Wait.Frame;
                if (spline.Node.IsDestroyed)
                    yield break;
                t += GameTime.Delta * MathF.Abs(speed);
                // A negative speed walks the curve from its end: t = 0.25 asks for the point at
                // 0.75.
                Go(spline.GetPoint(speed >= 0 ? t : 1 - t));
            }
        }
        wake?.IsTrailing = false;
        if (delayAfterFinish > 0)
            yield return Wait.Seconds(delayAfterFinish);
    }

    /// <summary>Shrinks the card to nothing after <paramref name="delayBeforeAnimationStart"/> s, and removes it.</summary>
    public void DestroyWithAnimation(Action? callback, float delayBeforeAnimationStart, float delayBeforeDestroy) =>
        Run(Shrink(callback, delayBeforeAnimationStart, delayBeforeDestroy));

    /// <summary>
    /// SplineCardDance.Init adds the CardAfterImages before this component, so that it can be found
    /// here.
    /// </summary>
    protected override void OnCreate() => wake = Node.Get<CardAfterImages>();

    void Go(Vector2 screenPoint)
    {
        var before = Node.Position;
        Node.ScreenPosition = screenPoint;
        // The floor on the frame time avoids a division by zero when no time has passed.
        float sideways = (Node.Position.X - before.X) / MathF.Max(GameTime.Delta, float.Epsilon);
        // Moving right gives a negative angle: 600 units a second leans the card by -12 degrees,
        // and the limit is reached at 1200.
        float lean = Math.Clamp(-sideways * LeanPerSpeed, -MaxLean, MaxLean);
        // Covers a share of the remaining angle each frame, a fifth at 0.02 s; the cap at 1
        // prevents overshoot on frames longer than 0.1 s.
        Node.Angle = float.Lerp(Node.Angle, lean, MathF.Min(1, LeanEase * GameTime.Delta));
    }

    IEnumerable<Wait> Shrink(Action? callback, float delayBeforeAnimationStart, float delayBeforeDestroy)
    {
        // Kept from before the shrinking, because each frame multiplies the starting scale by the
        // curve, not the scale already reduced.
        var scale = Node.Scale;
        if (delayBeforeAnimationStart > 0)
            yield return Wait.Seconds(delayBeforeAnimationStart);
        for (float p = 0; p < 1;)
        {
            yield return Wait.Frame;
            // Takes 1 / 4.2, about 0.24 s; the clamp makes the last frame land exactly on the
            // curve's end.
            p = MathF.Min(1, p + GameTime.Delta * ShrinkSpeed);
            Node.Scale = DestroyAnimationCurve.Evaluate(p) * scale;
        }
        if (delayBeforeDestroy > 0)
            yield return Wait.Seconds(delayBeforeDestroy);
        callback?.Invoke();
        Node.Destroy();
    }
}
