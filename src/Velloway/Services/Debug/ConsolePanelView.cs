/*
 * Shows live game state as one block of text. Build makes the label and a view that holds it;
 * OnStart then looks up the player and the deal and reads the cohorts once, and OnFrame rebuilds
 * the text from them on each frame. Describe relies on OnStart having set the player, while the
 * deal may be missing.
 */
using System.Globalization;
using Velloway.Foundation.Config;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Services.Analytics;

namespace Velloway.Services.Debug;

/// <summary>A developer's panel over the table: the deal's identity, the player's counters and the experiment cohorts.</summary>
public sealed class ConsolePanelView : Component
{
    /// <summary>The template's address, under which the table finds the panel.</summary>
    public const string Address = "DevPrefab/PanelConsoleView";

    const float PanelWidth = 700;
    const float TextSize = 34;
    static readonly Color Backdrop = Theme.Header.WithAlpha(0.86f);

    readonly Dictionary<string, string> cohorts = [];
    PlayerModel player = null!;
    IPlayedDeal? deal;

    public Label TextInfo { get; private init; } = null!;

    /// <summary>Each stored cohort on a line of its own, after its key.</summary>
    public string CohortsToString => string.Join(", ", cohorts.Select(cohort => "\n" + cohort.Key + " - " + cohort.Value));

    /// <summary>
    /// Read from the settings on each call, so a changed draw rule shows in the next text built:
    /// "one card set" or "three card set".
    /// </summary>
    public string ModeGameToString => (Injector.Get<SettingsModel>().GetValue<bool>(Setting.DealOneCard) ? "one" : "three") + " card set";

    public static Node Build()
    {
        var text = new Label("") { Font = Font.Regular, FontSize = TextSize, Align = Anchor.TopLeft, Wraps = true }.Tinted(Theme.HeaderText);
        var panel = new ConsolePanelView { TextInfo = text };
        return Column(text.Named("Info")).Padded(Insets.All(Theme.Gap)).Named(nameof(ConsolePanelView))
            .Carrying(new Box(Backdrop, Theme.Gap), panel)
            .Pin(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin).Wide(PanelWidth).FitContent(width: false);
    }

    public void ToggleShow() => Node.Active = !Node.Active;

    protected override void OnStart()
    {
        player = Injector.Get<PlayerModel>();
        // Without a registered deal this stays null, and Describe falls back to "none" for the
        // mode and 0 for the counters.
        deal = Injector.TryGet<IPlayedDeal>(out var played) ? played : null;
        var config = RemoteConfigStore.Instance;
        // Groups count from 1 up to and including CohortKeys, and the number is appended to the
        // prefix. A missing or empty value is skipped, so such a group gets no line.
        for (int group = 1; group <= AnalyticService.CohortKeys; group++)
        {
            string key = AnalyticService.CohortKeyPrefix + group;
            if (config.Get<string?>(key, null) is { Length: > 0 } cohort)
                cohorts[key] = cohort;
        }
    }

    protected override void OnFrame()
    {
        string text = Describe();
        if (TextInfo.Text != text)
            TextInfo.Text = text;
    }

    /// <summary>
    /// The global id sums the started games over all the entries of the history, so entries of 3
    /// and 4 give 7. Cohort text brings its own line breaks, which is why it follows the hint count
    /// directly.
    /// </summary>
    string Describe()
    {
        var game = deal?.CurrentGame;
        var history = player.LogHistory;
        return string.Create(CultureInfo.InvariantCulture,
            $"Mode = {game?.Mode.ToString() ?? "none"}\n{ModeGameToString}\n" +
            $"global_id = {history.StartedGames.Values.Sum()}\ngame_local_id = {game?.GameIndex ?? 0}\n" +
            $"level = {player.Level}\nsession = {history.Session}\n" +
            $"undo use = {deal?.UndoUsed ?? 0}\nhint use = {deal?.HintUsed ?? 0}{CohortsToString}");
    }
}
