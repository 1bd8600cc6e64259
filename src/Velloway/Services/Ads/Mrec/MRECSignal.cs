namespace Velloway.Services.Ads.Mrec;

/// <summary>Asks for the medium rectangle to be shown centred on a point of the screen, or hidden.</summary>
public sealed class MRECSignal : Signal
{
    public string Placement { get; init; } = "";

    /// <summary>The centre, in screen pixels from the bottom left.</summary>
    public Vector3 Position { get; init; }

    /// <summary>The centre cut down to whole pixels.</summary>
    public (int X, int Y) Position2D => ((int)Position.X, (int)Position.Y);

    public bool Disabling { get; init; }
}
