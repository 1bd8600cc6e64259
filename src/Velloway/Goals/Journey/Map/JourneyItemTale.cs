namespace Velloway.Goals.Journey.Map;

/// <summary>One shape of the road into a station: the worn track, and over it the trodden one, filled as far as walked.</summary>
public sealed class JourneyItemTale : Component
{
    public TaleType Type { get; init; }

    public Picture? Fill { get; init; }

    /// <summary>The share of the road walked that was set last.</summary>
    public float LastFill { get; private set; }

    public void SetFill(float fraction)
    {
        LastFill = Math.Clamp(fraction, 0, 1);
        if (Fill is not null)
            Fill.FillAmount = LastFill;
    }
}
