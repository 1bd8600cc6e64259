namespace Velloway.Table.Layout;

/// <summary>A place that the table lays cards against, and where it goes in each orientation for either hand.</summary>
public sealed class SmartTransformHand(Node target)
{
    public Node Target { get; } = target;

    public Node PortraitLeft { get; } = new($"{target.Name} portrait left");

    public Node PortraitRight { get; } = new($"{target.Name} portrait right");

    public Node LandscapeLeft { get; } = new($"{target.Name} landscape left");

    public Node LandscapeRight { get; } = new($"{target.Name} landscape right");

    public Node Destination(bool isPortrait, bool isLeftHand) => (isPortrait, isLeftHand) switch
    {
        (true, true) => PortraitLeft,
        (true, false) => PortraitRight,
        (false, true) => LandscapeLeft,
        _ => LandscapeRight,
    };
}
