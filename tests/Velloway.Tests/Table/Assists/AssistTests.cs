/*
 * Checks the helpers that move or flash over a dealt table: the hint arrow, the magic wand, the
 * hint ghost and the eureka flash. Each test starts one of them on real cards, lets game time pass
 * and samples positions, links and visibility at chosen moments. The waits are therefore part of
 * what is tested, and changing an animation's length can mean changing them.
 */
using Velloway.Goals.Actions;
using Velloway.Table.Assists;
using Velloway.Table.Cards;

namespace Velloway.Tests.Table.Assists;

public class AssistTests
{
    [Fact]
    public void The_hint_arrow_points_at_a_pile_bobs_for_a_few_seconds_and_then_holds_still()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var arrow = AutoHintArrowView.Instance!;
        var pile = table.View.TableauStacks[2];
        arrow.ShowArrow(pile.GetChildCardsList()[0]);
        game.Step();

        var picture = arrow.Node.Subtree().First(node => node.Name == "Arrow");
        Assert.True(picture.IsVisible);
        var top = pile.GetTopCard();
        Assert.True(picture.ScreenPosition.Y < top.Node.ScreenRect.Bottom);
        Assert.Equal(top.Node.ScreenPosition.X, picture.ScreenPosition.X, 1);

        game.Wait(4);
        // The flag is cleared by hand and ten steps follow. If it stays clear, nothing is moving
        // any more, so an arrow at rest does not keep the game drawing.
        game.Runtime.NeedsDraw = false;
        game.Step(10);
        Assert.False(game.Runtime.NeedsDraw);
        Assert.True(picture.IsVisible);

        arrow.IsActiveGraphic(false);
        game.Wait(0.5f);
        Assert.False(picture.IsVisible);
        // Hiding the arrow must also drop its hint, or the pile would still count as hinted.
        Assert.Null(arrow.HintProperties.Pile);
    }

    [Fact]
    public void The_wand_swings_over_each_card_in_turn_and_hands_the_end_to_the_last()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var wand = new MagicWand(table.View.SmartOrientation.Node, table.View);
        List<CardItem> cards = [table.View.TableauStacks[1].GetTopCard(), table.View.TableauStacks[2].GetTopCard()];
        // A count, not a flag, so that a callback made once for each card would show up as 2.
        int ended = 0;
        wand.SaluteByMagicWand(0, cards, () => ended++);

        game.Wait(1);
        // A card loses its parent when the wand reaches it. After one second only the first has
        // had its turn, and the callback waits for the last.
        Assert.Null(cards[0].ParentCard);
        Assert.NotNull(cards[1].ParentCard);
        Assert.Equal(0, ended);

        game.Wait(1.5f);
        Assert.Null(cards[1].ParentCard);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_hint_ghost_of_a_card_with_three_on_it_is_four_copies_that_move_together_and_count_as_no_move()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var pile = table.View.TableauStacks[4];
        var card = pile.GetChildCardsList()[1];
        int moves = 0;
        // Listening starts before the ghosts are built, so linking them together is covered as
        // well as their flight.
        Injector.AddHandler<CardMoveAction>(_ => moves++);
        var holder = HintHolder.Build();
        table.View.CardsCanvas.AddChild(holder.Node);
        holder.Setup(card, table.View.OriginCard);

        var ghosts = holder.Node.GetAllBelow<CardItem>().ToList();
        // A ghost carries its card's id plus 1000, so card 10 becomes 1010, and the ghosts follow
        // the order of the run from the bottom up.
        Assert.Equal([card.Id + 1000, .. card.GetChildCardsList().Select(above => above.Id + 1000)], ghosts.Select(ghost => ghost.Id));
        var originals = (List<CardItem>)[card, .. card.GetChildCardsList()];
        for (int i = 0; i < ghosts.Count; i++)
            Assert.Equal(originals[i].Node.ScreenPosition, ghosts[i].Node.ScreenPosition, new Near());

        bool done = false;
        holder.Play(Screen.Center, 0.5f, () => done = true);
        game.Wait(0.5f);
        // Compares the spacing of two ghosts and not their places, as the whole run may be
        // anywhere on its way by now.
        var gap = ghosts[1].Node.ScreenPosition - ghosts[0].Node.ScreenPosition;
        Assert.Equal(originals[1].Node.ScreenPosition - originals[0].Node.ScreenPosition, gap, new Near());
        game.Wait(1);
        Assert.True(done);
        Assert.True(holder.Node.IsDestroyed);
        Assert.Equal(0, moves);
    }

    [Fact]
    public void A_eureka_flash_rises_over_the_card_with_its_chime_and_takes_itself_away()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var card = table.View.TableauStacks[5].GetTopCard();
        Injector.Get<EurekaContainer>().ShowEureka(card);
        game.Step();

        Assert.Equal("eureka", game.Device.PlayedSounds[^1].Clip.Name);
        var flash = Scene.Find<Velloway.Table.Effects.Eureka>()!;
        Assert.Equal(card.Node.ScreenPosition, flash.Node.ScreenPosition, new Near());
        // The flash is close to full strength after 0.3 seconds and has destroyed its own node by
        // 0.7.
        game.Wait(0.3f);
        Assert.True(flash.Node.Opacity > 0.9f);
        game.Wait(0.4f);
        Assert.True(flash.Node.IsDestroyed);
    }

    sealed class Near : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Allows one unit of distance, which absorbs rounding in screen positions.
        /// </summary>
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= 1;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
