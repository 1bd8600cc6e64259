/*
 * Assembles the node tree of the table's effects, with TableEffects on a root that ignores the
 * pointer. Each win dance is built first, since it goes both into the tree as a node and into
 * DanceManager's list as a component.
 */
using Velloway.Table.Assists;
using Velloway.Table.Dances;

namespace Velloway.Table.Effects;

/// <summary>What the table shows over its cards: the effects, the Eureka flashes, the hint arrow and the win dances.</summary>
public static class TableEffectsTemplate
{
    public static Node Build()
    {
        var figureEight = Dance("Figure eight", DanceSplines.FigureEight(), spline => new DancePath { CountOfLoops = 2 });
        var heart = Dance("Heart", DanceSplines.Heart(), spline => new DancePath { CountOfLoops = 2 });
        var helix = Dance("Helix", DanceSplines.Helix(), spline => new DanceHelix { Spline = spline });
        var dances = new Node("Dances").Fill().With(figureEight.Node, heart.Node, helix.Node)
            .Carrying(new DanceManager { SplineDances = [figureEight, heart, helix] });
        return new Node("Effects") { IgnoresPointer = true }.Fill().Carrying(new TableEffects()).With(
            new Node("Eureka").Fill().Carrying(new EurekaContainer()),
            AutoHintArrowView.Build().Node,
            dances);
    }

    static SplineCardDance Dance(string name, BezierSpline spline, Func<BezierSpline, SplineCardDance> dance)
    {
        // The spline joins the node before the dance does, and the factory also receives it: the
        // helix takes it from there, while the two path dances ignore that argument.
        var node = new Node(name) { AnchorMin = Anchor.Center, AnchorMax = Anchor.Center }.Sized(DanceSplines.ReferenceSize);
        node.Add(spline);
        return node.Add(dance(spline));
    }
}
