/*
 * Starts one movement per card on the spline of its own node, each delayed by its index, then
 * waits for the last card to finish or the player to stop the dance.
 */
using Velloway.Foundation.Sounds;

namespace Velloway.Table.Dances;

/// <summary>The cards follow one another along a single curve, a fortieth of a second apart.</summary>
public sealed class DancePath : SplineCardDance
{
    const float Speed = 0.75f;
    const float Spacing = 39;

    public BezierSpline? Spline { get; private set; }

    protected override void OnCreate() => Spline = Node.Get<BezierSpline>();

    protected override IEnumerable<Wait> DanceTask(List<SplineMovement> cards)
    {
        if (Spline is not { } spline)
            yield break;
        Sound.Instance?.Shift();
        for (int i = 0; i < cards.Count; i++)
            cards[i].Run(cards[i].MoveAlongSplineTask(spline, Speed, CountOfLoops, i / Spacing, 0));
        // With 52 cards the last leaves after 51/39, about 1.31 s, and one lap adds 1.33 s.
        float last = Math.Max(0, cards.Count - 1) / Spacing;
        yield return Wait.For(DanceFor(last + CountOfLoops / Speed));
    }
}
