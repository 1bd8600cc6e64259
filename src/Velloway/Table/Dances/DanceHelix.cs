/*
 * Splits the cards by colour and sends both halves along one spline, with the sign of the speed
 * choosing the direction. The reds run in the background while DanceTask waits for the blacks, so
 * a stop by the player has to end the reds' coroutine separately.
 */
using Velloway.Foundation.Sounds;

namespace Velloway.Table.Dances;

/// <summary>Red cards run the curve one way and black cards the other, so that the two colours wind through each other.</summary>
public sealed class DanceHelix : SplineCardDance
{
    const float Speed = 0.75f;
    const float Spread = 4;

    public BezierSpline? Spline { get; init; }

    protected override IEnumerable<Wait> DanceTask(List<SplineMovement> cards)
    {
        if (Spline is not { } spline)
            yield break;
        var red = cards.Where(card => card.IsRedSuit).ToList();
        var black = cards.Where(card => !card.IsRedSuit).ToList();
        var reds = Run(SubDance(red, spline, Speed));
        yield return Wait.For(SubDance(black, spline, -Speed));
        if (IsAnimationStoppedByUser)
            reds.Stop();
    }

    IEnumerable<Wait> SubDance(List<SplineMovement> cards, BezierSpline spline, float speed)
    {
        Sound.Instance?.Shift();
        int n = cards.Count;
        // A colour sets off within 1 / (0.75 * 4), about 0.33 s, however many cards it has; 26
        // cards leave 1/78 s apart.
        float step = n == 0 ? 0 : 1 / (n * MathF.Abs(speed) * Spread);
        for (int i = 0; i < n; i++)
            cards[i].Run(cards[i].MoveAlongSplineTask(spline, speed, CountOfLoops, i * step, 0));
        yield return Wait.For(DanceFor(Math.Max(0, n - 1) * step + CountOfLoops / MathF.Abs(speed)));
    }
}
