/*
 * Plays a whole deal from the first move to the win through clicks, taps and drags, under both
 * draw rules and with each of four dances. Prover supplies a winning line for the deck on the
 * table and PointerPlay carries it out move by move. After the last move the end-game window has
 * to be closed before the dance starts, and the dance has to end before the win is announced.
 * WaitForTable guards each point where a deal must be ready for input.
 */
using Velloway.Engine.Deals;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Table.Controller;
using Velloway.Table.Dances;
using Velloway.Table.View;
using Velloway.Tools.Deals;
using Velloway.Ui.Dialogs;
using Velloway.Ui.Settings;

namespace Velloway.Tests.Table;

public class PointerWinTests
{
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 3)]
    public void A_shipped_deal_is_won_by_pointer_alone_through_the_end_game_window_and_the_dance(bool drawOne, bool taps, int dance)
    {
        using var game = Game.Boot(new() { IsDevelopment = true });
        WaitForTable(game);
        if (taps)
            Injector.Get<SettingsModel>().SetValue(Setting.AutoTapMove, true);
        if (!drawOne)
            ChooseDrawThree(game);
        // ChooseDrawThree returns as soon as the old deal is gone, which can be before the new one
        // is laid out, so the table is awaited again.
        WaitForTable(game);
        var deal = Injector.Get<SolitaireCenter>().CurrentGame;
        Assert.Equal(GameSettings.Instance.CurrentSeed?.Deck, deal.Deck);
        Assert.Equal(drawOne, deal.IsOneCardSet);
        // The proof must be sought under the rule in play, as a line found for one draw count need
        // not work for the other.
        var proof = Prover.Prove(deal.Deck!, drawThree: !drawOne)!;
        // The dance is chosen, and the handlers are added, before the first move, so that nothing
        // the win sets off is missed.
        DanceManager.Instance!.DanceOverride = dance;
        List<string> seen = [];
        Injector.AddHandler<CompleteGameAction>(_ => seen.Add("complete"));
        Injector.AddHandler<WinGameAction>(_ => seen.Add("win"));

        var player = new PointerPlay(game) { PrefersTaps = taps };
        foreach (string move in proof)
            player.Play(move);
        // With taps preferred some moves may still be drags, so taps need only outnumber them;
        // without, not one tap is allowed.
        Assert.True(taps ? player.CardTaps > player.Drags : player.CardTaps == 0, $"{player.CardTaps} taps, {player.Drags} drags");
        var windows = Injector.Get<WindowManagerNext>();
        game.WaitUntil(() => windows.IsShown<EndGameWindow>(), 3);
        game.Click("Close area");
        game.WaitUntil(() => DanceManager.Instance!.IsDancing, 3);
        // The last dance in the list must be the card fall and no other may be. That one is
        // checked by type alone, the earlier ones by being the very object at their index.
        Assert.Equal(DanceManager.Instance!.Dances.Count - 1 == dance, DanceManager.Instance.CurrentDance is CardFallDance);
        if (dance < DanceManager.Instance.Dances.Count - 1)
            Assert.Same(DanceManager.Instance.Dances[dance], DanceManager.Instance.CurrentDance);
        // Both actions must arrive within 40 seconds, and the list then proves their order:
        // complete first, then win.
        game.WaitUntil(() => seen.Count == 2, 40);

        Assert.Equal(["complete", "win"], seen);
        Assert.True(StageManager.Instance!.ManagerLogic.IsGameWin);
        Assert.True(StageManager.Instance.Solitaire!.IsGameComplete());
    }

    static void WaitForTable(Game game)
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && ContinueModeGame.Instance?.LoadSuccess == true
            && SolitaireStageViewHelperClass.Instance is { IsDealing: false, AcceptsInput: true });
        game.Settle();
    }

    // As a player does: the rule is switched in the settings, and the deal under way gives way to a new one.
    static void ChooseDrawThree(Game game)
    {
        // Kept so that the new deal can be told from the old by reference.
        var previous = StageManager.Instance!.Solitaire;
        game.Click("Settings");
        game.WaitUntil(() => Injector.Get<WindowManagerNext>().IsShown<SettingsWindow>());
        game.Settle();
        game.Click("Draw three switch");
        game.Settle();
        game.Click("New deal");
        game.WaitUntil(() => StageManager.Instance!.Solitaire != previous);
    }
}
