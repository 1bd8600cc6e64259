namespace Velloway.Ui.Legacy;

/// <summary>
/// The legacy screens' templates, kept as one built-in resource. Of them, only the rules screen is still shown; each
/// reference is the screen itself, built once and reused.
/// </summary>
public sealed class WindowSettings
{
    public const string ResourceName = "WindowsSettings";

    static readonly PerRun<WindowSettings?> Loaded = new();

    /// <summary>Loads the resource on first use and keeps it.</summary>
    public static WindowSettings Instance =>
        Loaded.Value ??= Assets.Find<WindowSettings>(ResourceName) ?? throw new InvalidOperationException("Asset can't found");

    public Node? CenterPref { get; init; }

    public Node? StatsPref { get; init; }

    public Node? SettingsPref { get; init; }

    public Node? CardBackPref { get; init; }

    public Node? PlayBackgroundPref { get; init; }

    public Node? ManualPref { get; init; }

    public Node? RulePref { get; init; }

    public Node? ControlPref { get; init; }

    public Node? ScoringPref { get; init; }

    public Node? DailyPref { get; init; }

    public Node? TipsPref { get; init; }

    public Node? ResultPref { get; init; }

    public Node? ScrollPref { get; init; }

    public Node? DialogPref { get; init; }

    public Node? InputPref { get; init; }

    public Node? CollectionPref { get; init; }

    public Node? EarnMedalPref { get; init; }

    public Node? MenuPref { get; init; }

    public Node? CalendarPref { get; init; }

    public Node? WinPref { get; init; }

    public Node? CardFacePref { get; init; }
}
