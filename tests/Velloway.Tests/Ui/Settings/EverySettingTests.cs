using Velloway.Engine.Deals;
using Velloway.Engine.Rules;
using Velloway.Foundation.Sounds;
using Velloway.Table.Assists;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.Hud;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Legacy;

namespace Velloway.Tests.Ui.Settings;

/// <summary>
/// Each setting a player can reach, changed by the pointer in either settings screen, seen on the table, and looked for
/// again after a restart.
/// </summary>
public class EverySettingTests
{
    const string Window = "settings window";
    const string Older = "older screen";

    // What the player clicks, what the table then shows, and whether it still shows it after a restart: a setting that
    // every start forces back shows the table as before.
    sealed record Choice(string Control, Func<Game, bool> Changed, bool IsKept = true, string? Answer = null);

    static readonly Dictionary<string, Choice> Choices = new()
    {
        ["draw three"] = new("Draw three switch", game => CardsTurnedByOneTapOnTheDeck(game) == 3, Answer: "New deal"),
        ["sound"] = new("Sound switch", game => SoundsOfOneTapOnTheDeck(game) == 0),
        ["left hand"] = new("Left-handed switch", _ => Scene.Find<HUDView>()!.Current == "PortraitLHUD" && DeckIsOnTheLeft()),
        ["score"] = new("Score switch", _ => Shows("Score")),
        ["timer"] = new("Timer switch", _ => !Shows("Time"), IsKept: false),
        ["IQ"] = new("IQ switch", _ => Shows("IQ")),
        ["tap to move"] = new("Tap to move switch", game => !ATapMovesACard(game)),
        ["hints when idle"] = new("Hints when idle switch", game => !AHintArrowComesWhenIdle(game)),
        ["landscape"] = new("Landscape", game => game.Device.WindowSize.X > game.Device.WindowSize.Y),
        ["quick play"] = new("Quick play switch", game => PlayTheOpening(game).CardsTheGameSentUp > 0),
        ["eureka"] = new("Eureka switch", game => PlayTheOpening(game).Sounds.Contains(SoundSettings.Instance.Eureka)),
        ["reminders"] = new("Reminders switch", game => !AReminderComesInTheBackground(game)),
        ["Vegas"] = new("Vegas", game => WasteTurnsOfManyTapsOnTheDeck(game) == VegasWasteTurns, IsKept: false, Answer: "Yes"),
        ["cumulative Vegas"] = new("Cumulative Vegas", game => WasteTurnsOfManyTapsOnTheDeck(game) == 0, IsKept: false, Answer: "Yes"),
    };

    const int VegasWasteTurns = 2;

    [Theory]
    [InlineData(Window, "draw three")]
    [InlineData(Window, "sound")]
    [InlineData(Window, "left hand")]
    [InlineData(Window, "score")]
    [InlineData(Window, "timer")]
    [InlineData(Window, "IQ")]
    [InlineData(Window, "tap to move")]
    [InlineData(Window, "hints when idle")]
    [InlineData(Window, "landscape")]
    [InlineData(Window, "quick play")]
    [InlineData(Window, "eureka")]
    [InlineData(Window, "reminders")]
    [InlineData(Older, "draw three")]
    [InlineData(Older, "sound")]
    [InlineData(Older, "left hand")]
    [InlineData(Older, "timer")]
    [InlineData(Older, "IQ")]
    [InlineData(Older, "tap to move")]
    [InlineData(Older, "hints when idle")]
    [InlineData(Older, "landscape")]
    [InlineData(Older, "quick play")]
    [InlineData(Older, "eureka")]
    [InlineData(Older, "reminders")]
    [InlineData(Older, "Vegas")]
    [InlineData(Older, "cumulative Vegas")]
    public void A_setting_changed_by_the_pointer_shows_on_the_table_and_after_a_restart(string screen, string setting)
    {
        var choice = Choices[setting];
        using var game = Game.Boot(new() { Config = """{"is_iq_enable": true}""" });
        AtTheTable(game);
        Assert.False(choice.Changed(game), $"The table shows {setting} changed before the player changed it.");

        Open(game, screen);
        game.Click(choice.Control);
        game.Settle();
        if (choice.Answer is { } answer)
        {
            game.Click(answer);
            game.Settle();
        }
        LeaveEveryScreen(game);
        AtTheTable(game);
        Assert.True(choice.Changed(game), $"The table does not show {setting} changed.");

        game.Restart();
        if (game.Shows("Unfinished Game"))
            game.Click("Continue");
        AtTheTable(game);
        Assert.Equal(choice.IsKept, choice.Changed(game));
    }

    static void Open(Game game, string screen)
    {
        game.Click("Settings");
        game.Settle();
        if (screen != Older)
            return;
        game.Click("Scoring, statistics and rules");
        game.Settle();
    }

    // The back key closes only the older screens; a window of the framework is left by its own close button.
    static void LeaveEveryScreen(Game game)
    {
        const int MostScreens = 4;
        for (int screen = 0; screen < MostScreens && IsAnyScreenOpen(); screen++)
        {
            if (PopUpManager.Instance!.Animator.StackedPopupsCount > 0)
                game.PressKey(Key.Escape);
            else
                game.Click("Close");
            game.Settle();
        }
        Assert.False(IsAnyScreenOpen());
    }

    static bool IsAnyScreenOpen() =>
        Injector.Get<WindowManagerNext>().IsAnyWindowOpen || PopUpManager.Instance!.Animator.StackedPopupsCount > 0;

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    static void AtTheTable(Game game)
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && View is { IsDealing: false, SmartOrientation.IsUpdatingLayout: false });
        game.Settle();
    }

    static IEnumerable<CardItem> Cards => Scene.FindAll<CardItem>().Where(card => !card.IsRoot);

    static bool Shows(string figure) =>
        Scene.FindAll<RoundModelView>(includeInactive: true).Any(view => view.Node.Name == figure && view.Node.IsVisible);

    static bool DeckIsOnTheLeft() => View.StockStack.Node.ScreenPosition.X < Screen.Width / 2;

    static void TapTheDeck(Game game)
    {
        game.ClickAt(View.StockStack.Node.ScreenPosition);
        game.Settle();
    }

    static int CardsTurnedByOneTapOnTheDeck(Game game)
    {
        int before = Cards.Count(card => card.IsOpened);
        TapTheDeck(game);
        return Cards.Count(card => card.IsOpened) - before;
    }

    static int SoundsOfOneTapOnTheDeck(Game game)
    {
        int before = game.Device.PlayedSounds.Count;
        TapTheDeck(game);
        return game.Device.PlayedSounds.Count - before;
    }

    // Enough taps to go through a full deck more often than Vegas scoring lets the waste turn.
    static int WasteTurnsOfManyTapsOnTheDeck(Game game)
    {
        const int Taps = (VegasWasteTurns + 1) * 25 + 1;
        int turns = 0;
        for (int tap = 0; tap < Taps; tap++)
        {
            bool wasEmpty = !View.StockStack.HasChildCard;
            TapTheDeck(game);
            turns += wasEmpty && View.StockStack.HasChildCard ? 1 : 0;
        }
        return turns;
    }

    // Draws from the deck until an uncovered face-up card has somewhere to go, then taps it.
    static bool ATapMovesACard(Game game)
    {
        const int Draws = 30;
        for (int draw = 0; draw < Draws; draw++)
        {
            var movable = Cards.FirstOrDefault(card => card is { IsOpened: true, ChildCard: null }
                && !(card.RootCard ?? card).IsFoundation && LogicHelper.GetPossibleCommands(card.Id, false).Count > 0);
            if (movable is not null)
            {
                var pile = movable.ParentCard;
                game.ClickAt(movable.Node.ScreenPosition);
                game.Settle();
                return movable.ParentCard != pile;
            }
            TapTheDeck(game);
        }
        throw new InvalidOperationException("No card could move in this deal.");
    }

    static bool AHintArrowComesWhenIdle(Game game)
    {
        const float IdleSeconds = 12;
        game.Wait(IdleSeconds);
        return AutoHintArrowView.Instance!.IsShow;
    }

    // The first moves of a deal that is known to be won, made by the pointer as a player makes them.
    static (int CardsTheGameSentUp, List<AudioClip> Sounds) PlayTheOpening(Game game)
    {
        const int Moves = 30;
        var previous = StageManager.Instance!.Solitaire;
        Injector.Get<SolitaireCenter>().Play(new SolitaireGame { Mode = SolitaireMode.Classic, IsOneCardSet = true, Deck = PlayedDeal.WinnableDeck });
        game.WaitUntil(() => StageManager.Instance!.Solitaire != previous);
        AtTheTable(game);
        int sounds = game.Device.PlayedSounds.Count, sentUp = 0;
        var player = new PointerPlay(game);
        foreach (string move in PlayedDeal.Proof.Take(Moves))
        {
            if (PointerPlay.IsDone(move))
                continue;
            sentUp += move.EndsWith('F') ? 1 : 0;
            player.Play(move);
        }
        int onFoundations = View.FoundationStacks.Sum(pile => pile.GetChildCount());
        return (onFoundations - sentUp, [.. game.Device.PlayedSounds.Skip(sounds).Select(sound => sound.Clip)]);
    }

    static bool AReminderComesInTheBackground(Game game)
    {
        var longerThanTheFirstReminder = TimeSpan.FromMinutes(20);
        int shown = game.Device.Notifications.Count;
        game.Device.Minimize();
        game.Step();
        game.Device.Clock.Advance(longerThanTheFirstReminder);
        game.Step();
        game.Device.Restore();
        game.Settle();
        return game.Device.Notifications.Count > shown;
    }
}
