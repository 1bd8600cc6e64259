using Velloway.Engine.Seeds;
using Velloway.Foundation.Delivery;

namespace Velloway.Foundation.Settings;

/// <summary>
/// The settings record that came before <see cref="SettingsModel"/>, which also carries the game's flags for the run.
/// One for each run, starting from the values below; <see cref="PlayerPrefAPI"/> stores part of it in a preference key.
/// </summary>
public sealed class GameSettings
{
    static readonly PerRun<GameSettings> Current = new(() => new GameSettings());

    public enum OrientationType
    {
        Auto = 0,
        Portrait = 1,
        Landscape = 2,
    }

    public enum MedalType
    {
        None = 0,
        Bronze = 1,
        Silver = 2,
        Gold = 3,
    }

    public static GameSettings Instance => Current.Value;

    // Scoring: one of the three is set.
    public bool IsStandardSet { get; set; } = true;
    public bool IsVegasSet { get; set; }
    public bool IsCumulativeVegasSet { get; set; }

    /// <summary>The next new deal is a random shuffle rather than one from the seed library.</summary>
    public bool RandomDeal { get; set; }

    /// <summary>The chance in percent, 0 to 100, that a new deal comes from the seed library.</summary>
    public float ProbabilityWinningSolitaire { get; set; } = 90;

    /// <summary>The seed that the current deal was dealt from; none for a shuffled deal.</summary>
    public SeedData? CurrentSeed { get; set; }

    /// <summary>The solution of the deal is being played back.</summary>
    public bool IsSolutionMode { get; set; }

    // The skins of the older skin system; the empty identifier is none.
    public Guid BackgroundSkinGuid { get; set; }
    public Guid CardBackSkinGuid { get; set; }
    public Guid CardFaceSkinGuid { get; set; }

    /// <summary>The catalog key chosen in each skin group.</summary>
    public List<SkinConfig> SkinSettings { get; set; } = [];

    public bool IsInfinityUndo { get; set; }
    public bool IsInfinityHint { get; set; }

    public int ScoreCumulativeVegasOne { get; set; }
    public int ScoreCumulativeVegasThree { get; set; }

    public int DanceCurrentCounter { get; set; }
    public int DanceTotalCounter { get; set; }

    /// <summary>How often the waste has been turned back in the current game.</summary>
    public int CountDeckTurn { get; set; }

    /// <summary>The points that a month of daily challenges needs for bronze, then for silver; gold needs every day.</summary>
    public int[] CalendarRankLevelUp { get; set; } = [10, 20];

    public string DeviceUniqueIdentifier { get; set; } = "";

    public string PlayerName { get; set; } = "";

    // The first day of the daily-challenge calendar.
    public int StartDay { get; set; }
    public int StartMonth { get; set; }
    public int StartYear { get; set; }

    public bool IsGameWon { get; set; }
    public bool IsGameStarted { get; set; }

    public bool IsMenu { get; set; }
    public bool IsCriticalChanges { get; set; }

    public int OverflowRecordLimit { get; set; }
    public string Url { get; set; } = "";
    public bool IsCalendarGame { get; set; }
    public bool IsSocial { get; set; }

    /// <summary>
    /// Chooses an item of a skin group, adding the group when it has none yet, and shows it. Nothing is stored: the
    /// caller writes the record with <see cref="PlayerPrefAPI.Set"/> afterwards.
    /// </summary>
    public void SkinSelect(string groupName, string reference)
    {
        var choice = SkinSettings.Find(skin => skin.GroupName == groupName);
        if (choice is null)
            SkinSettings.Add(choice = new SkinConfig { GroupName = groupName });
        choice.Reference = reference;
        AssetService.I?.SetActive(groupName, reference);
    }
}
