/*
 * Checks the effects that accompany play on a dealt table: foundation melodies and salutes,
 * floating experience texts, hint glows, and the wand's lifted cards and flying rewards. Most
 * tests start an effect through the table view or TableEffects.Instance, let game time run, and
 * compare texts, opacity, positions or played sounds at chosen moments. The waits are therefore
 * part of what is tested: changing an effect's duration means changing them too. Two tolerant
 * comparers at the end absorb frame rounding in times and positions.
 */
using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Table.Cards;
using Velloway.Table.Effects;

namespace Velloway.Tests.Table.Effects;

public class TableEffectsTests
{
    [Fact]
    public void Foundation_landings_in_a_row_climb_the_melody_and_each_salute_shows_its_own_suit()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var (first, second) = TwoCardsOfDifferentSuits(table);
        // Dealing may have played sounds already, so only those after this count belong to the
        // landings.
        int heard = game.Device.PlayedSounds.Count;

        // Both land in the same frame, on two foundations: the first salute must not take the second one's suit.
        table.View.MoveCard(first, table.View.FoundationStacks[0], animation: true, callback: null, includeChild: true);
        table.View.MoveCard(second, table.View.FoundationStacks[1], animation: true, callback: null, includeChild: true);
        // Late enough for both landings to have sounded, yet early enough that the salute is still
        // showing; the longer wait below sees it end.
        game.Wait(0.25f);

        var notes = game.Device.PlayedSounds.Skip(heard).Select(sound => sound.Clip.Name).Where(name => name.StartsWith("destroy-card"));
        Assert.Equal(["destroy-card-1", "destroy-card-2"], notes);
        Assert.Same(EffectArt.SuitParticle(first.Suit), SaluteAnimator.Of(first).SuitParticle.Sprite);
        Assert.Same(EffectArt.SuitParticle(second.Suit), SaluteAnimator.Of(second).SuitParticle.Sprite);
        Assert.True(SaluteAnimator.Of(first).Node.IsActiveInScene);

        game.Wait(1.5f);
        Assert.False(SaluteAnimator.Of(first).Node.Active);
    }

    [Fact]
    public void A_foundation_that_gains_a_card_floats_plus_two_and_one_that_gives_it_away_minus_two()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var card = table.View.TableauStacks[0].GetTopCard();
        var (from, to) = (table.View.FoundationStacks[0], table.View.FoundationStacks[1]);
        // The first move puts the card on the foundation that will lose it. That landing is a gain
        // for the same pile, so the -2 expected later must replace its earlier text.
        table.View.MoveCard(card, from, animation: true, callback: null, includeChild: true);
        game.Wait(0.25f);
        table.View.MoveCard(card, to, animation: true, callback: null, includeChild: true);
        var gained = ContainerEffects.Of(to).CardExperienceEffect;
        game.WaitUntil(() => gained.Node.Active);

        Assert.Equal(("-2", "+2"), (ContainerEffects.Of(from).CardExperienceEffect.ExperienceText.Text, gained.ExperienceText.Text));
        Assert.True(gained.Node.IsVisible);
        game.Wait(1.3f);
        // By now the text has faded out. A moment later its node is switched off, and its position
        // still tells how far it rose.
        Assert.Equal(0, gained.Node.Opacity, 0.02f);
        game.Wait(0.2f);
        Assert.Equal(200, gained.Node.Position.Y, 1);
        Assert.False(gained.Node.Active);
    }

    [Fact]
    public void A_hint_glow_pulses_three_times_over_the_card_and_those_on_it_and_then_the_table_rests()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        var effects = TableEffects.Instance!;
        var pile = table.View.TableauStacks[3];
        var card = pile.GetChildCardsList()[2];
        effects.LightCard(card);
        // The top card already glows as a child of the first card. This second call must leave the
        // running glow alone, so LightCards still starts with the first card.
        effects.LightCard(pile.GetTopCard());

        Assert.Equal([card, .. card.GetChildCardsList()], effects.LightCards);
        var light = card.CardImageComponent!.LightFrame!;
        float brightest = 0;
        // The condition doubles as a sampler: each frame it keeps the highest opacity seen, and it
        // stops early once that passes 0.95. The assertion after it decides, since the wait may
        // also run out after one second.
        game.TryWaitUntil(() => (brightest = MathF.Max(brightest, light.Opacity)) > 0.95f, 1);
        Assert.True(brightest > 0.95f);

        game.Wait(3.5f);
        Assert.Null(effects.LightCards);
        Assert.False(light.Active);
        game.Settle();
        game.Step(5);
        // An effect that went on running unseen would keep asking for frames, so a table at rest
        // must need no drawing.
        Assert.False(game.Runtime.NeedsDraw);
    }

    [Fact]
    public void The_wand_lifts_three_cards_to_the_quarters_of_the_screen_across_its_middle()
    {
        using var game = Game.Boot();
        var table = new TableDeal(game).Dealt();
        // The first pile is skipped because its only card has no card beneath it, and the test
        // needs the parent of the first card lifted.
        var cards = table.View.TableauStacks.Skip(1).Take(3).Select(pile => pile.GetTopCard()).ToList();
        var under = cards[0].ParentCard!;
        int lifted = 0;
        for (int i = 0; i < 3; i++)
            TableEffects.Instance!.ShowMagicCards(cards[i], i, 3, () => lifted++);
        game.Wait(0.8f);

        Assert.Equal(3, lifted);
        Assert.True(under.IsOpened);
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(cards[i].ParentCard);
            // For three cards the centres stand at 1/4, 2/4 and 3/4 of the width, all at half the
            // height.
            Assert.Equal(new Vector2((i + 1) * Screen.Width / 4, Screen.Height / 2), cards[i].Node.ScreenPosition, new Vector2Comparer(1));
        }
    }

    [Fact]
    public void Granted_wands_are_owned_at_once_even_with_no_button_to_fly_to()
    {
        using var game = Game.Boot();
        _ = new TableDeal(game).Dealt();
        TableEffects.Instance!.ShowFlyWandsFromRewardToButton(3);
        // With no wand in the inventory the result is null, which also fails against 3.
        Assert.Equal(3, Injector.Get<PlayerModel>().GetFeature(FeatureType.MagicWand)?.Quantity);
    }

    [Fact]
    public void Three_granted_wands_fly_to_their_button_landing_a_fifth_of_a_second_apart_with_a_chime_each()
    {
        using var game = Game.Boot();
        _ = new TableDeal(game).Dealt();
        var button = Scene.Add(new Node("Wand button").Sized(120).Pin(Anchor.BottomRight).Carrying(new FeatureCollectView { Target = FeatureType.MagicWand }));
        game.Step();
        int heard = game.Device.PlayedSounds.Count;
        double start = GameTime.Elapsed;
        TableEffects.Instance!.ShowFlyWandsFromRewardToButton(3);
        // The wands are credited before any has landed. The same check at the end shows that the
        // landings do not credit them again.
        Assert.Equal(3, Injector.Get<PlayerModel>().GetFeature(FeatureType.MagicWand)?.Quantity);

        List<double> landings = [];
        List<double> chimes = [];
        // Runs as a sampler on each frame. Wands no longer flying count as landed, so with two
        // left in the air one time is noted; the while loops add several entries when several land
        // or chime between two samples. This relies on all three wands being in the scene at the
        // first sample.
        game.TryWaitUntil(() =>
        {
            int flying = Scene.Root.Subtree().Count(node => node.Name == "Flying wand" && !node.IsDoomed);
            while (landings.Count < 3 - flying)
                landings.Add(GameTime.Elapsed - start);
            while (chimes.Count < game.Device.PlayedSounds.Skip(heard).Count(sound => sound.Clip.Name == "gold-collect"))
                chimes.Add(GameTime.Elapsed - start);
            return landings.Count == 3;
        }, 3);

        Assert.Equal([1.0, 1.2, 1.4], landings, new ToleranceComparer(0.05));
        // Each chime comes 0.6 seconds before the landing of the same wand: 0.4 before 1.0, 0.6
        // before 1.2, 0.8 before 1.4.
        Assert.Equal([0.4, 0.6, 0.8], chimes, new ToleranceComparer(0.05));
        Assert.Equal(3, Injector.Get<PlayerModel>().GetFeature(FeatureType.MagicWand)?.Quantity);
        GC.KeepAlive(button);
    }

    static (CardItem, CardItem) TwoCardsOfDifferentSuits(TableDeal table)
    {
        var tops = table.View.TableauStacks.Select(pile => pile.GetTopCard()).ToList();
        var first = tops[0];
        // Throws if all the top cards share one suit, so the test stops here instead of comparing
        // two equal suits.
        return (first, tops.First(card => card.Suit != first.Suit));
    }

    sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must then share a hash code. Rounding
        /// could split close neighbours such as 1.04 and 1.06, so one constant serves all.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// The tolerance is a straight-line distance, not a limit for each axis.
        /// </summary>
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
