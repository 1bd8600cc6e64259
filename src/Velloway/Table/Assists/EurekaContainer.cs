/*
 * Spawns a flash under its own node for each call, and keeps one instance registered in the
 * injector for others to find.
 */
using Velloway.Table.Cards;
using Velloway.Table.Effects;

namespace Velloway.Table.Assists;

/// <summary>Where the Eureka flashes are made: each over the place that its card will rest on.</summary>
public sealed class EurekaContainer : Component
{
    public Func<Eureka> EurekaPrefab { get; init; } = Eureka.Build;

    public void ShowEureka(CardItem card)
    {
        var pile = card.RootCard ?? card;
        // In the pile's own space; a pile without a fan layout gives its origin.
        var final = pile.ContainerOffsets?.GetFinalPosition(card) ?? Vector2.Zero;
        var flash = EurekaPrefab();
        Node.AddChild(flash.Node);
        flash.Node.ScreenPosition = pile.Node.ToScreen(final);
        flash.Node.Angle = 0;
        flash.Show();
    }

    protected override void OnCreate()
    {
        if (!Injector.TryGet<EurekaContainer>(out _))
            Injector.Set(this);
    }

    protected override void OnDestroy()
    {
        // A second container never registered, so its destruction must leave the first one's
        // registration alone.
        if (Injector.TryGet<EurekaContainer>(out var registered) && registered == this)
            Injector.Set<EurekaContainer>(null);
    }
}
