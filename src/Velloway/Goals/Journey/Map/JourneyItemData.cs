namespace Velloway.Goals.Journey.Map;

/// <summary>One level of the map: its number, its state and the station picture of that state.</summary>
public sealed class JourneyItemData
{
    /// <summary>The level, 1 to 260.</summary>
    public int DayId { get; set; }

    public JourneyState State { get; set; }

    public Sprite? SpriteImage { get; set; }

    public void ChangeState(JourneyState state, Sprite? sprite) => (State, SpriteImage) = (state, sprite);
}
