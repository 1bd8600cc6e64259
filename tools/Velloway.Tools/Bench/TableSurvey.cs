using Velloway.Foundation.Settings;
using Velloway.Harness;
using Velloway.Table.View;

namespace Velloway.Tools.Bench;

/// <summary>Where the window will show what the scenario touches, in window pixels, and the settings record to store.</summary>
sealed record TablePlaces(string SettingsRecord, Vector2 CardSize, Vector2 Grab, Vector2 Ace, Vector2 AutoComplete);

/// <summary>
/// Learns the table's layout by booting the real game headless at the benchmark's size on the same stored files, and
/// playing the scenario's first moves there: the layout depends only on the window, so the places hold for the window too.
/// </summary>
static class TableSurvey
{
    public static TablePlaces Survey(Vector2 size, string background)
    {
        var (settings, cardSize, grab) = OnNewDeal(size, StoredFiles.NewDeal(background));
        var (ace, autoComplete) = OnNearlyWon(size, StoredFiles.NearlyWon(background));
        return new(settings, cardSize, grab, ace, autoComplete);
    }

    static (string Settings, Vector2 CardSize, Vector2 Grab) OnNewDeal(Vector2 size, StoredFiles files)
    {
        using var game = Boot(size, files);
        var view = SolitaireStageViewHelperClass.Instance!;
        game.WaitUntil(() => !view.IsDealing, seconds: 30);
        game.Settle();
        // The last pile's open card: the one with the most room around it to be carried about.
        var card = view.Cards.Where(card => card.IsOpened && card.RootCard?.IsTableau == true && !card.HasChildCard)
            .MaxBy(card => card.Node.ScreenRect.Center.X) ?? throw new InvalidOperationException("The deal left no open card on the tableau.");
        var rect = card.Node.ScreenRect;
        var cardSize = Vector2.Abs(Screen.ToWindow(rect.Max) - Screen.ToWindow(rect.Min));
        return (Prefs.GetString(PlayerPrefAPI.SettingKey), cardSize, Screen.ToWindow(rect.Center));
    }

    static (Vector2 Ace, Vector2 AutoComplete) OnNearlyWon(Vector2 size, StoredFiles files)
    {
        using var game = Boot(size, files);
        var view = SolitaireStageViewHelperClass.Instance!;
        game.WaitUntil(() => view.AcceptsInput, seconds: 30);
        game.Settle();
        var ace = view.Cards.FirstOrDefault(card => card.Ace && card.IsOpened && !card.HasChildCard)
            ?? throw new InvalidOperationException("The game in progress was not restored.");
        var acePlace = ace.Node.ScreenRect.Center;
        game.ClickAt(acePlace);
        Node? button = null;
        game.WaitUntil(() => (button = Scene.Root.Subtree().FirstOrDefault(node => node.Name == "Auto-complete" && Game.IsReachable(node))) is not null);
        game.Settle();
        var place = button!.ScreenRect.Center;
        game.ClickAt(place);
        game.WaitUntil(() => view.IsAutocompletingGame, seconds: 5);
        return (Screen.ToWindow(acePlace), Screen.ToWindow(place));
    }

    static Game Boot(Vector2 size, StoredFiles files) => Game.Boot(new GameOptions
    {
        Size = size,
        Orientation = GameSettings.OrientationType.Auto,
        BeforeBoot = files.WriteInto,
    });
}
