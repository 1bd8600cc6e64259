using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>The picture of one month's trophy at one medal.</summary>
public sealed record TrophyData(MonthNames Month, MedalType Level, Sprite Sprite);
