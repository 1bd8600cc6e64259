using Velloway.Foundation.Settings;
using Velloway.Goals.Daily.Trophies;
using Velloway.Goals.Journey.Map;
using Velloway.Harness;
using Velloway.Table.View;

namespace Velloway.Tools.Bench;

/// <summary>Where the window will show what the scenario touches, in window pixels, and the settings record to store.</summary>
/// <param name="Greetings">What closes each window that greets the returning player, such as a live event's, in order.</param>
/// <param name="NewGame">The button that a returning player's start offers to deal with.</param>
/// <param name="ToTrophyRoom">The controls that lead from the table to the trophy room, in the order they are pressed.</param>
/// <param name="TrophyList">The middle of the trophy room's scrolling list.</param>
/// <param name="CloseTrophyRoom">What closes the trophy room, back to the calendar and its way in.</param>
/// <param name="ToJourney">The button beside <paramref name="NewGame"/> that opens the journey's map.</param>
/// <param name="JourneyMap">The middle of the map's scrolling road.</param>
sealed record TablePlaces(
    string SettingsRecord, Vector2 CardSize, Vector2 Grab, Vector2 Ace, Vector2 AutoComplete, IReadOnlyList<Vector2> Greetings, Vector2 NewGame,
    IReadOnlyList<Vector2> ToTrophyRoom, Vector2 TrophyList, Vector2 CloseTrophyRoom, Vector2 ToJourney, Vector2 JourneyMap);

/// <summary>
/// Learns the table's layout by booting the real game headless at the benchmark's size on the same stored files, and
/// playing the scenario's first moves there: the layout depends only on the window, so the places hold for the window too.
/// </summary>
static class TableSurvey
{
    const string NewGame = "New Game";
    const string AutoComplete = "Auto-complete";
    const string Close = "Close";
    const string Journey = "Journey";
    const int MostGreetings = 5;

    // How a greeting is put off: a live event's window closes, today's challenge waits for later.
    static readonly string[] Declines = [Close, "Later"];
    static readonly string[] TrophyRoomPath = ["Menu", "Daily Challenge", "Trophies"];

    /// <summary>
    /// Surveys the new player's table and the one left to finish, and writes the data folder of a player with two years of
    /// history, surveying that player's return to the game too.
    /// </summary>
    public static TablePlaces Survey(Vector2 size, string background, DirectoryInfo veteranFolder)
    {
        var (settings, cardSize, grab) = OnNewDeal(size, StoredFiles.NewDeal(background));
        var (ace, autoComplete) = OnNearlyWon(size, StoredFiles.NearlyWon(background));
        var (greetings, newGame, toTrophyRoom, trophyList, closeTrophyRoom, toJourney, journeyMap) = OnReturn(size, StoredFiles.NewDeal(background), veteranFolder);
        return new(settings, cardSize, grab, ace, autoComplete, greetings, newGame, toTrophyRoom, trophyList, closeTrophyRoom, toJourney, journeyMap);
    }

    static (string Settings, Vector2 CardSize, Vector2 Grab) OnNewDeal(Vector2 size, StoredFiles files)
    {
        using var game = Boot(size, files);
        var (cardSize, grab) = OpenCard(game);
        return (Prefs.GetString(PlayerPrefAPI.SettingKey), cardSize, grab);
    }

    // The player's history is written on a first run, and the folder kept as that run left it; the game's start on it is then
    // surveyed on a second, and the way to the journey's map on a third.
    static (IReadOnlyList<Vector2> Greetings, Vector2 NewGame, IReadOnlyList<Vector2> ToTrophyRoom, Vector2 TrophyList, Vector2 Close, Vector2 ToJourney,
        Vector2 JourneyMap) OnReturn(
        Vector2 size, StoredFiles files, DirectoryInfo folder)
    {
        using var game = Boot(size, files);
        VeteranHistory.Write();
        game.Restart(whileClosed: () => StoredFiles.Keep(new DirectoryInfo(game.Device.DataFolder), folder));
        List<Vector2> greetings = [];
        game.Settle();
        while (Reachable(NewGame) is null && Declines.FirstOrDefault(decline => Reachable(decline) is not null) is { } decline
            && greetings.Count < MostGreetings)
        {
            greetings.Add(Press(game, decline));
        }
        Node? button = null;
        game.WaitUntil(() => (button = Reachable(NewGame)) is not null);
        var place = Screen.ToWindow(button!.ScreenRect.Center);
        var toJourney = Screen.ToWindow((Reachable(Journey) ?? throw new InvalidOperationException("The start offers no journey.")).ScreenRect.Center);
        game.Click(NewGame);
        OpenCard(game);

        var toTrophyRoom = TrophyRoomPath.Select(control => Press(game, control)).ToList();
        var windows = Injector.Get<WindowManagerNext>();
        TrophyRoomWindow? room = null;
        game.WaitUntil(() => windows.TryGetWindow(out room));
        game.Settle();
        var list = Screen.ToWindow(room!.Scroll.Node.ScreenRect.Center);
        var close = Press(game, Close);
        // The way back in must be where it was, for the second opening to press it.
        if (Vector2.Distance(Press(game, TrophyRoomPath[^1]), toTrophyRoom[^1]) > 1)
            throw new InvalidOperationException("Closing the trophy room does not lead back to its way in.");
        return (greetings, place, toTrophyRoom, list, close, toJourney, OnJourneyMap(game, toJourney));
    }

    // The start again, past whatever greets the player this time, to the map.
    static Vector2 OnJourneyMap(Game game, Vector2 toJourney)
    {
        game.Restart();
        game.Settle();
        for (int greeting = 0; greeting < MostGreetings && Reachable(Journey) is null && Declines.FirstOrDefault(decline => Reachable(decline) is not null) is { } decline; greeting++)
            Press(game, decline);
        if (Vector2.Distance(Press(game, Journey), toJourney) > 1)
            throw new InvalidOperationException("The way to the journey moved.");
        var windows = Injector.Get<WindowManagerNext>();
        JourneyWindow? journey = null;
        game.WaitUntil(() => windows.TryGetWindow(out journey));
        game.Settle();
        return Screen.ToWindow(journey!.Map.Scroller.Node.ScreenRect.Center);
    }

    static Vector2 Press(Game game, string control)
    {
        Node? found = null;
        game.WaitUntil(() => (found = Reachable(control)) is not null);
        game.Settle();
        var place = Screen.ToWindow(found!.ScreenRect.Center);
        game.Click(control);
        game.Settle();
        return place;
    }

    static (Vector2 CardSize, Vector2 Grab) OpenCard(Game game)
    {
        var view = SolitaireStageViewHelperClass.Instance!;
        game.WaitUntil(() => !view.IsDealing, seconds: 30);
        game.Settle();
        // The last pile's open card: the one with the most room around it to be carried about.
        var card = view.Cards.Where(card => card.IsOpened && card.RootCard?.IsTableau == true && !card.HasChildCard)
            .MaxBy(card => card.Node.ScreenRect.Center.X) ?? throw new InvalidOperationException("The deal left no open card on the tableau.");
        var rect = card.Node.ScreenRect;
        return (Vector2.Abs(Screen.ToWindow(rect.Max) - Screen.ToWindow(rect.Min)), Screen.ToWindow(rect.Center));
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
        game.WaitUntil(() => (button = Reachable(AutoComplete)) is not null);
        game.Settle();
        var place = button!.ScreenRect.Center;
        game.ClickAt(place);
        game.WaitUntil(() => view.IsAutocompletingGame, seconds: 5);
        return (Screen.ToWindow(acePlace), Screen.ToWindow(place));
    }

    static Node? Reachable(string text) =>
        Scene.Root.Subtree().LastOrDefault(node => (node.Name == text || node.Get<Label>()?.Text == text) && Game.IsReachable(node));

    // On today's date, as the window will be: what greets a player, and what the history ends with, depend on the day.
    static Game Boot(Vector2 size, StoredFiles files) => Game.Boot(new GameOptions
    {
        Size = size,
        Orientation = GameSettings.OrientationType.Auto,
        BeforeBoot = game =>
        {
            game.Device.Clock.SetLocalNow(DateTime.Now);
            files.WriteInto(game);
        },
    });
}
