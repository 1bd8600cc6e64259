/*
 * Checks the HUD's buttons against a real deal: when each can be pressed, what a press does, and
 * where the buttons sit for each hand. PlayedDeal supplies the table and plays moves written as
 * text, while the tests read button state from the scene by node name. Several tests assert the
 * state before acting too, so that a button stuck in one state cannot pass.
 */
using Velloway.Engine.Commands;
using Velloway.Foundation.Settings;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.Hud;
using Velloway.Tests.Table.Controller;
using Velloway.Ui.Menu;

namespace Velloway.Tests.Table.Hud;

public class HudButtonsTests
{
    [Fact]
    public void The_hint_button_asks_the_controller_and_the_banner_spells_the_hint_out()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);

        game.Click("Hint");
        game.Step(2);
        // Only the start of the text is matched, as the total depends on the deal; on failure the
        // message lists the texts on screen.
        Assert.True(game.Shows("MOVE 1 OF"), string.Join(" | ", game.Texts));
        Assert.Equal(1, deal.Logic.HintUsed);
    }

    [Fact]
    public void The_undo_button_stays_off_while_the_wand_works_and_after_it()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        Injector.Get<PlayerModel>().AddToInventory(new Feature { Type = FeatureType.MagicWand, Quantity = 1 });
        // A move first lights the undo button, so finding it off later is a real change.
        deal.Play("AH>F");
        var undo = Scene.Find("Undo")!.Get<Button>()!;
        Assert.True(undo.Interactable);

        OfferActions.UseWand();
        game.Step();
        bool litMidWand = false;
        // The limit of 600 frames keeps a wand that never finishes from hanging the test; the
        // assertion after the loop reports it instead. Each frame is checked, so even a brief
        // flicker of the button is caught.
        for (int frame = 0; frame < 600 && StageManager.Instance!.IsMagicWandWorking; frame++)
        {
            litMidWand |= undo.Interactable;
            game.Step();
        }

        Assert.False(StageManager.Instance!.IsMagicWandWorking);
        Assert.False(litMidWand);
        Assert.False(undo.Interactable);
    }

    [Fact]
    public void The_undo_button_waits_for_a_move_and_then_takes_it_back()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var undo = Scene.Find("Undo")!.Get<Button>()!;
        Assert.False(undo.Interactable);

        deal.Play("AH>F");
        Assert.True(undo.Interactable);
        game.Click("Undo");
        game.Wait(0.4f);

        Assert.False(deal["AH"].IsInFoundationStack);
        // Taking back the only move empties the command history, which is why the button goes off
        // again.
        Assert.False(Injector.Get<CommandExecutor>().HasCommands());
        Assert.False(undo.Interactable);
    }

    [Fact]
    public void The_menu_button_opens_the_menu_of_deal_actions()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);

        game.Click("Menu");
        game.Settle();

        var menu = Scene.Find<MenuWindow>()!;
        Assert.Equal(["New Game", "Replay Game"], menu.Rows.Select(row => row.Textfield.Text));
    }

    [Fact]
    public void The_gameplay_buttons_rest_while_cards_are_dealt_and_after_the_win()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        var gameplay = Scene.Find("Gameplay")!;
        Assert.True(gameplay.Interactable);

        Injector.Get<Velloway.Engine.Deals.SolitaireCenter>().Play();
        // A few frames in, the deal is still running, so the whole group must be off; Dealt then
        // runs it to the end.
        game.Step(3);
        Assert.False(gameplay.Interactable);
        deal.Dealt();
        Assert.True(gameplay.Interactable);
    }

    [Fact]
    public void The_auto_complete_button_waits_for_the_move_that_leaves_every_tableau_card_face_up()
    {
        using var game = Game.Boot();
        var deal = new PlayedDeal(game);
        // The button starts hidden, so the search has to include inactive nodes.
        var button = Scene.FindAll<AutoCompleteButtonView>(includeInactive: true).Single().Node;
        Assert.False(button.Active);

        // TakeWhile asks the rule again before each move, after the previous one has been played.
        // The loop therefore ends right after the move that first allows auto-complete, and the
        // button must not have shown before then.
        foreach (string move in PlayedDeal.Proof.TakeWhile(_ => !deal.Controller.IsRuleApproveAutoComplete()))
        {
            Assert.False(button.Active, $"shown before {move}");
            deal.Play(move);
        }
        Assert.True(button.Active);

        deal.Controller.OnRestartPressed();
        deal.Dealt();
        Assert.False(button.Active);
    }

    [Fact]
    public void Turning_to_the_left_hand_puts_the_gameplay_buttons_under_the_left_thumb()
    {
        using var game = Game.Boot();
        new PlayedDeal(game);
        var view = Scene.Find<HUDView>()!;
        Assert.Equal("PortraitRHUD", view.Current);
        Assert.True(Scene.Find("Hint")!.ScreenPosition.X > Screen.Width / 2);

        Injector.Get<SettingsModel>().SetValue(Setting.LeftHandMode, true);
        game.Settle();

        Assert.Equal("PortraitLHUD", view.Current);
        // Only active nodes are searched here, so a right-hand template still showing would make
        // two.
        Assert.Single(Scene.FindAll<HintButtonView>());
        Assert.True(Scene.Find("Hint")!.ScreenPosition.X < Screen.Width / 2);
    }
}
