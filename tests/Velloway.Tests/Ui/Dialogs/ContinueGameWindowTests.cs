/*
 * Checks the offer to continue an unfinished deal: its wording, its place on the screen and what
 * its two answers do. Open puts a deal in play, saves it and shows the offer above another pop-up.
 * That second window is what tells the answers apart, as declining must leave it open while
 * continuing must close it too.
 */
using Newtonsoft.Json;
using Velloway.Engine.Deals;
using Velloway.Ui.Dialogs;

namespace Velloway.Tests.Ui.Dialogs;

public class ContinueGameWindowTests
{
    /// <summary>
    /// Gives 52 codes, rank before suit, running from AD to KS.
    /// </summary>
    static readonly string FullDeck = string.Join(',', from suit in "DHCS" from rank in "A23456789XJQK" select $"{rank}{suit}");

    [Theory]
    [InlineData(SolitaireMode.DailyChallenges, "You have unfinished progress in the DC, do you want to continue?")]
    [InlineData(SolitaireMode.Journey, "You have unfinished progress in the Journey, do you want to continue?")]
    [InlineData(SolitaireMode.Classic, "You have unfinished progress, do you want to continue?")]
    [InlineData(SolitaireMode.Nan, "You have unfinished progress, do you want to continue?")]
    public void The_offer_names_the_part_of_the_game_that_the_deal_belongs_to(SolitaireMode mode, string text)
    {
        using var game = Open(new SolitaireGame { Mode = mode, Moves = 12 }, out _);
        Assert.True(game.Shows(text), string.Join(" | ", game.Texts));
    }

    [Fact]
    public void Declining_drops_the_unfinished_deal_for_good_and_closes_only_the_offer()
    {
        // Journey, 12 moves and a deck all differ from the values expected afterwards, so a deal
        // that was left in place cannot pass.
        using var game = Open(new SolitaireGame { Mode = SolitaireMode.Journey, Moves = 12, Deck = FullDeck }, out var manager);

        game.Click("No");
        game.Settle();
        Assert.Equal(["ConfirmableWindow"], manager.Windows.Select(window => window.GetType().Name));
        // Open has already saved the unfinished deal to this file, so reading it back shows that
        // declining replaced it on disk and not just in memory.
        var saved = JsonConvert.DeserializeObject<SolitaireGame>(Disk.Files.ReadText(DealHelper.FileName)!)!;
        Assert.Equal((SolitaireMode.Classic, 0, null), (saved.Mode, saved.Moves, saved.Deck));
        Assert.Equal(SolitaireMode.Classic, Injector.Get<SolitaireCenter>().CurrentGame.Mode);
    }

    [Fact]
    public void The_offer_comes_to_rest_inside_the_screen()
    {
        using var game = Open(new SolitaireGame { Mode = SolitaireMode.Classic, Moves = 12 }, out var manager);
        manager.TryGetWindow<ContinueGameWindow>(out var window);

        // Both rectangles have upright sides, so two opposite corners inside the screen put the
        // whole panel inside.
        var panel = Dialog.FrameOf(window!).Panel.ScreenRect;
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(panel.Min) && new Rect(Vector2.Zero, Screen.Size).Contains(panel.Max), $"{panel}");
    }

    [Fact]
    public void Continuing_closes_every_window_over_the_table()
    {
        using var game = Open(new SolitaireGame { Mode = SolitaireMode.Classic, Moves = 12 }, out var manager);

        game.Click("Continue");
        game.Settle();
        Assert.Empty(manager.Windows);
    }

    // The offer over another pop-up, as start-up queues it, for a deal left unfinished.
    static Game Open(SolitaireGame unfinished, out WindowManagerNext manager)
    {
        var game = Game.Blank();
        var center = Injector.Get<SolitaireCenter>();
        // The deal must be in play before Save, which takes it from the center.
        center.Play(unfinished);
        DealHelper.Save(center);
        manager = new WindowManagerNext();
        Scene.Add(new Layer().With(manager.Node));
        // The manager's node joins the scene and gets a frame before the first window is shown.
        game.Step();
        manager.Show<ConfirmableWindow>(new ConfirmableWindowSettings(OkYesNoScreen.Modes.Ok, "Welcome back", "", false, null, null));
        // The pop-up settles before the offer is shown, which puts the offer on top.
        game.Settle();
        manager.Show<ContinueGameWindow>();
        game.Settle();
        return game;
    }
}
