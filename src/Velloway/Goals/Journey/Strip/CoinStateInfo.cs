namespace Velloway.Goals.Journey.Strip;

/// <summary>What a coin shows: a level and its state, and the face picture for it. Two are alike when their levels and states are.</summary>
public readonly struct CoinStateInfo(JourneyDayInfo journeyInfo, Sprite? sprite) : IEquatable<CoinStateInfo>
{
    public JourneyDayInfo JourneyInfo { get; } = journeyInfo;

    public Sprite? Sprite { get; } = sprite;

    public int Day => JourneyInfo.DayId;

    public JourneyDayInfo.State State => JourneyInfo.DayState;

    public bool IsNull => State == JourneyDayInfo.State.None;

    public static bool operator ==(CoinStateInfo left, CoinStateInfo right) => left.Equals(right);

    public static bool operator !=(CoinStateInfo left, CoinStateInfo right) => !left.Equals(right);

    public bool Equals(CoinStateInfo other) => JourneyInfo == other.JourneyInfo;

    public override bool Equals(object? obj) => obj is CoinStateInfo other && Equals(other);

    public override int GetHashCode() => JourneyInfo.GetHashCode();
}
