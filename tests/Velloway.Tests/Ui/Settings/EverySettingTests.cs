/*
 * Drives the running game like a player and checks that each listed setting visibly alters play.
 * Choices ties a setting's name to the control to click and to a probe that plays on the live
 * table and answers true only when the change shows. The theory runs that probe three times:
 * before the change, where it must be false, after it, and after a restart, where it must match
 * IsKept. Probes tap, deal and even win games, so each one leaves a different table for the next,
 * and AtTheTable must have waited for a finished deal before any of them starts.
 */
using Velloway.Engine.Deals;
using Velloway.Engine.Rules;
using Velloway.Foundation.Sounds;
using Velloway.Goals.Actions;
using Velloway.Table.Assists;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.Dances;
using Velloway.Table.Hud;
using Velloway.Table.View;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Layout;
using Velloway.Ui.Legacy;

namespace Velloway.Tests.Ui.Settings;

/// <summary>
/// Each setting a player can reach, changed by the pointer in either settings screen, seen on the table, and looked for
/// again after a restart.
/// </summary>
public class EverySettingTests
{
    /// <summary>
    /// Open compares the screen only with Older, so this value means staying in the first window;
    /// both strings also label the test rows.
    /// </summary>
    const string Window = "settings window";
    const string Older = "older screen";

    // What the player clicks, what the table then shows, and whether it still shows it after a restart: a setting that
    // every start forces back shows the table as before. A setting that only works beside another has that one switched
    // on first.
    sealed record Choice(string Control, Func<Game, bool> Changed, bool IsKept = true, string? Answer = null, string? First = null);

    /// <summary>
    /// Keys must match the names in the theory rows exactly, or the lookup throws. A probe
    /// describes the changed state, so a setting that starts switched on is written as a negation:
    /// the timer counts as changed once "Time" is no longer visible. Answer is the button of the
    /// question that follows the click.
    /// </summary>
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
        ["quick play"] = new("Quick play switch", game => PlayTheOpening(game) is { CardsTheGameSentUp: > 0, AfterOtherMoves: 0 }),
        ["eager quick play"] = new("Eager quick play switch", game => PlayTheOpening(game).AfterOtherMoves > 0, First: "Quick play switch"),
        ["eureka"] = new("Eureka switch", game => PlayTheOpening(game).Sounds.Contains(SoundSettings.Instance.Eureka)),
        ["reminders"] = new("Reminders switch", game => !AReminderComesInTheBackground(game)),
        ["card dance"] = new("Card dance switch", game => !ADanceFollowsAWin(game), IsKept: false),
        ["auto-complete"] = new("Auto-complete switch", game => !AutoCompleteIsOfferedOnceEveryCardIsUp(game), IsKept: false),
        ["turning, in the window"] = new("Auto", TheTableTurnsWithTheWindow),
        ["turning, in the older screen"] = new("Turn with the window", TheTableTurnsWithTheWindow),
        ["Vegas"] = new("Vegas", game => WasteTurnsOfManyTapsOnTheDeck(game) == VegasWasteTurns, IsKept: false, Answer: "Yes"),
        ["cumulative Vegas"] = new("Cumulative Vegas", game => WasteTurnsOfManyTapsOnTheDeck(game) == 0, IsKept: false, Answer: "Yes"),
    };

    /// <summary>
    /// Shared by the Vegas probe and the tap count of WasteTurnsOfManyTapsOnTheDeck, which must
    /// always allow one turn more than this for the limit to be noticeable.
    /// </summary>
    const int VegasWasteTurns = 2;

    /// <summary>
    /// The two screens do not offer the same rows here: score, eager quick play and card dance are
    /// tried only in the window, both Vegas scorings only in the older screen, and turning goes by
    /// a different control in each.
    /// </summary>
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
    [InlineData(Window, "eager quick play")]
    [InlineData(Window, "card dance")]
    [InlineData(Window, "auto-complete")]
    [InlineData(Window, "turning, in the window")]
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
    [InlineData(Older, "auto-complete")]
    [InlineData(Older, "turning, in the older screen")]
    public void A_setting_changed_by_the_pointer_shows_on_the_table_and_after_a_restart(string screen, string setting)
    {
        var choice = Choices[setting];
        using var game = Game.Boot(new() { Config = """{"is_iq_enable": true}""" });
        AtTheTable(game);
        // Guards against a probe that is true from the outset, which would let the later check
        // pass without the click having done anything.
        Assert.False(choice.Changed(game), $"The table shows {setting} changed before the player changed it.");

        Open(game, screen);
        // Switched on in the same visit and after the first check, so that check still sees the
        // table with both settings untouched.
        if (choice.First is { } first)
            game.Click(first);
        game.Click(choice.Control);
        game.Settle();
        if (choice.Answer is { } answer)
        {
            game.Click(answer);
            game.Settle();
        }
        // An answer such as "New deal" may already have closed the screens; the loop inside then
        // ends at once.
        LeaveEveryScreen(game);
        AtTheTable(game);
        Assert.True(choice.Changed(game), $"The table does not show {setting} changed.");

        game.Restart();
        // The start may ask about the interrupted deal, offer a new one, or lead straight to the
        // table; the last case needs no click.
        if (game.Shows("Unfinished Game"))
            game.Click("Continue");
        else if (CanClick("New Game"))
            game.Click("New Game");
        AtTheTable(game);
        // Compares with IsKept instead of asserting true, so a setting that a start forces back
        // fails the test if it survives.
        Assert.Equal(choice.IsKept, choice.Changed(game));
    }

    static void Open(Game game, string screen)
    {
        game.Click("Settings");
        game.Settle();
        // The older screen is reached only through the window, so both paths share the first
        // click.
        if (screen != Older)
            return;
        game.Click("Scoring, statistics and rules");
        game.Settle();
    }

    // The back key closes only the older screens; a window of the framework is left by its own close button.
    static void LeaveEveryScreen(Game game)
    {
        // Bounds the loop, so a screen that refuses to close fails the assertion below instead of
        // hanging the test.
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

    /// <summary>
    /// Two separate systems hold open screens, and the table is free only when both are empty.
    /// </summary>
    static bool IsAnyScreenOpen() =>
        Injector.Get<WindowManagerNext>().IsAnyWindowOpen || PopUpManager.Instance!.Animator.StackedPopupsCount > 0;

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    /// <summary>
    /// Waits until a deal exists, its cards have been dealt and no layout change is running. A
    /// missing stage or view right after a restart simply fails the condition and keeps the wait
    /// going. Probes read card positions, which would be wrong while cards still move.
    /// </summary>
    static void AtTheTable(Game game)
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && View is { IsDealing: false, SmartOrientation.IsUpdatingLayout: false });
        game.Settle();
    }

    /// <summary>
    /// Pile roots are card items too; leaving them out keeps the counts to playing cards.
    /// </summary>
    static IEnumerable<CardItem> Cards => Scene.FindAll<CardItem>().Where(card => !card.IsRoot);

    /// <summary>
    /// False both when no figure has that name and when it exists but is hidden.
    /// </summary>
    static bool Shows(string figure) =>
        Scene.FindAll<RoundModelView>(includeInactive: true).Any(view => view.Node.Name == figure && view.Node.IsVisible);

    static bool DeckIsOnTheLeft() => View.StockStack.Node.ScreenPosition.X < Screen.Width / 2;

    /// <summary>
    /// Settling lets the turned cards and their sounds arrive before a caller counts them.
    /// </summary>
    static void TapTheDeck(Game game)
    {
        game.ClickAt(View.StockStack.Node.ScreenPosition);
        game.Settle();
    }

    /// <summary>
    /// Measures the rise in face-up cards, 1 for draw one and 3 for draw three. The stock must
    /// still hold that many cards, since a tap on an empty one turns the waste instead.
    /// </summary>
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
        // A Klondike stock of 24 cards takes 24 taps to draw singly and one more to turn the
        // waste, 25 a round. (2 + 1) * 25 + 1 gives 76 taps, so unlimited turning reaches a third
        // turn at tap 75 and differs from the Vegas count of 2.
        const int Taps = (VegasWasteTurns + 1) * 25 + 1;
        int turns = 0;
        for (int tap = 0; tap < Taps; tap++)
        {
            // A turn is an empty stock that holds cards after the tap; a refused tap leaves it
            // empty and adds nothing.
            bool wasEmpty = !View.StockStack.HasChildCard;
            TapTheDeck(game);
            turns += wasEmpty && View.StockStack.HasChildCard ? 1 : 0;
        }
        return turns;
    }

    // Draws from the deck until an uncovered face-up card has somewhere to go, then taps it.
    static bool ATapMovesACard(Game game)
    {
        // More draws than the 24 cards of a stock, so with draw one each waste card comes to the
        // top once before the search gives up.
        const int Draws = 30;
        for (int draw = 0; draw < Draws; draw++)
        {
            // Uncovered means no child card. Cards on a foundation are passed over even if the
            // rules would let them move.
            var movable = Cards.FirstOrDefault(card => card is { IsOpened: true, ChildCard: null }
                && !(card.RootCard ?? card).IsFoundation && LogicHelper.GetPossibleCommands(card.Id, false).Count > 0);
            if (movable is not null)
            {
                // The parent is noted before the tap, because a move shows as a change of parent;
                // with tap to move off it stays the same.
                var pile = movable.ParentCard;
                game.ClickAt(movable.Node.ScreenPosition);
                game.Settle();
                return movable.ParentCard != pile;
            }
            TapTheDeck(game);
        }
        // Returning false would be read as the setting being off, so a deal without any move must
        // fail loudly.
        throw new InvalidOperationException("No card could move in this deal.");
    }

    static bool AHintArrowComesWhenIdle(Game game)
    {
        // Has to outlast the idle delay; a shorter wait would find no arrow and make the negated
        // probe report a change.
        const float IdleSeconds = 12;
        game.Wait(IdleSeconds);
        return AutoHintArrowView.Instance!.IsShow;
    }

    // The first moves of a deal that is known to be won, made by the pointer as a player makes them; what the game sent
    // up by itself, in all and after the moves that were not to a foundation.
    static (int CardsTheGameSentUp, int AfterOtherMoves, List<AudioClip> Sounds) PlayTheOpening(Game game)
    {
        const int Moves = 30;
        DealTheWinnableDeck(game);
        // Sounds are counted from after the deal, so those of dealing do not enter the result.
        int sounds = game.Device.PlayedSounds.Count, sentUp = 0, afterOtherMoves = 0;
        var player = new PointerPlay(game);
        foreach (string move in PlayedDeal.Proof.Take(Moves))
        {
            // The game may already have made this move by sending the card up itself.
            if (PointerPlay.IsDone(move))
                continue;
            bool toFoundation = move.EndsWith('F');
            int before = OnFoundations();
            player.Play(move);
            // Takes the player's own card out of the growth. A foundation move that lifts the
            // count from 3 to 5 leaves 5 - 3 - 1 = 1 card sent by the game; any other move from 3
            // to 4 also leaves 1.
            int byTheGame = OnFoundations() - before - (toFoundation ? 1 : 0);
            sentUp += byTheGame;
            // This separates the two quick plays: the plain one sends cards up only after
            // foundation moves and keeps this at 0, the eager one raises it.
            afterOtherMoves += toFoundation ? 0 : byTheGame;
        }
        return (sentUp, afterOtherMoves, [.. game.Device.PlayedSounds.Skip(sounds).Select(sound => sound.Clip)]);
    }

    static bool CanClick(string text) =>
        Scene.Root.Subtree().Any(node => (node.Name == text || node.Get<Label>()?.Text == text) && Game.IsReachable(node));

    static int OnFoundations() => View.FoundationStacks.Sum(pile => pile.GetChildCount());

    static void DealTheWinnableDeck(Game game)
    {
        // Kept so the wait can tell the new deal from the old; AtTheTable alone would be satisfied
        // by the old one still lying there.
        var previous = StageManager.Instance!.Solitaire;
        Injector.Get<SolitaireCenter>().Play(new SolitaireGame { Mode = SolitaireMode.Classic, IsOneCardSet = true, Deck = PlayedDeal.WinnableDeck });
        game.WaitUntil(() => StageManager.Instance!.Solitaire != previous);
        AtTheTable(game);
    }

    // Plays the winning line until every tableau card lies face up, the point from which a deal can finish itself.
    static bool AutoCompleteIsOfferedOnceEveryCardIsUp(Game game)
    {
        DealTheWinnableDeck(game);
        var player = new PointerPlay(game);
        foreach (string move in PlayedDeal.Proof)
        {
            if (StageManager.Instance!.IsRuleApproveAutoComplete())
                break;
            player.Play(move);
        }
        // Makes sure the rules already allow finishing, so a missing button below can only be read
        // as the setting's effect.
        Assert.True(StageManager.Instance!.IsRuleApproveAutoComplete());
        game.Settle();
        return Scene.FindAll<AutoCompleteButtonView>(includeInactive: true).Any(button => Game.IsReachable(button.Node));
    }

    // Wins the deal by the pointer, closes the end-game window, and goes on to the next deal as a player does.
    static bool ADanceFollowsAWin(Game game)
    {
        const float DanceStartSeconds = 3;
        DealTheWinnableDeck(game);
        bool over = false;
        // Held in a variable because the same delegate has to be handed to RemoveHandler later.
        Action<WinGameAction> onWin = _ => over = true;
        Injector.AddHandler(onWin);
        var player = new PointerPlay(game);
        foreach (string move in PlayedDeal.Proof)
            player.Play(move);
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<EndGameWindow>(), DanceStartSeconds);
        game.Click("Close area");
        // The trying form returns false when time runs out, since a win without a dance is a valid
        // answer here.
        bool danced = game.TryWaitUntil(() => DanceManager.Instance!.IsDancing, DanceStartSeconds);
        // The win action must have arrived before the handler is removed and the next deal is
        // sought.
        game.WaitUntil(() => over, 60);
        Injector.RemoveHandler(onWin);
        // A win may bring a new feature's window over the end of the deal; it is closed first.
        const int MostWindows = 4;
        var won = StageManager.Instance!.Solitaire;
        // Ends as soon as another deal replaces the won one, or after four windows, when the wait
        // below decides.
        for (int window = 0; window < MostWindows && StageManager.Instance!.Solitaire == won; window++)
        {
            game.Settle();
            game.Click(CanClick("Next Deal") ? "Next Deal" : "Close");
        }
        game.WaitUntil(() => StageManager.Instance!.Solitaire != won);
        AtTheTable(game);
        return danced;
    }

    // Reshapes the window to the other shape, looks whether the table followed it, and gives the window back its shape.
    static bool TheTableTurnsWithTheWindow(Game game)
    {
        // Half a second beyond the handler's own delay, so the layout has had time to react.
        const float TurnSeconds = DeviceOrientationHandler.DelayInSeconds + 0.5f;
        var shape = game.Device.WindowSize;
        game.Device.WindowSize = new(shape.Y, shape.X);
        game.Wait(TurnSeconds);
        AtTheTable(game);
        // The screen must have changed shape and the layout must agree with it. From 540 by 960,
        // portrait at first, the swap must give a landscape screen and a layout that is not
        // vertical; a table that stays put fails one half.
        bool turned = Screen.IsPortrait != shape.X <= shape.Y && DeviceOrientationHandler.IsVerticalLayout == Screen.IsPortrait;
        game.Device.WindowSize = shape;
        game.Wait(TurnSeconds);
        AtTheTable(game);
        return turned;
    }

    static bool AReminderComesInTheBackground(Game game)
    {
        var longerThanTheFirstReminder = TimeSpan.FromMinutes(20);
        int shown = game.Device.Notifications.Count;
        game.Device.Minimize();
        // A step in the background lets the game notice it was minimized before the clock jumps;
        // the one after the jump lets a due reminder come out.
        game.Step();
        game.Device.Clock.Advance(longerThanTheFirstReminder);
        game.Step();
        game.Device.Restore();
        game.Settle();
        return game.Device.Notifications.Count > shown;
    }
}
