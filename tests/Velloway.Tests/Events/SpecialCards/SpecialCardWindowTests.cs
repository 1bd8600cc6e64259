/*
 * Checks the intro window and the reward window of an event on a booted game. Boot makes the first
 * event current, and a test then prepares steps directly on the roadmap: Complete fills one, and
 * setting Viewed keeps the reward window from unlocking it first. Open shows a window and lets the
 * game settle, while the test that watches the unlocking calls Show and waits for each stage
 * itself. Collecting is done by pressing the button, after which inventory, experience, roadmap or
 * saved file tell what was paid.
 */
using Velloway.Events.Rotation;
using Velloway.Events.Roulette;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Player;
using Velloway.Tests.Host;
using static Velloway.Tests.Events.SpecialCards.SpecialCardFixture;

namespace Velloway.Tests.Events.SpecialCards;

public class SpecialCardWindowTests
{
    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    // The rotation's first event, begun a minute ago.
    static CollectionEvent Boot(out Game game)
    {
        game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        Injector.Get<SpecialEventsServiceManager>().SetupCurrentEvent();
        game.Device.Clock.Advance(TimeSpan.FromMinutes(1));
        return Injector.Get<SpecialCardEventService>().CurrentEvent!;
    }

    /// <summary>
    /// Throws when the window is not up after settling, so a test fails here with the window's type
    /// and not later on a null.
    /// </summary>
    static T Open<T>(Game game, CollectionEvent shown) where T : Window
    {
        Windows.Show<T>(new WS<CollectionEvent>(shown));
        game.Settle();
        return Windows.TryGetWindow<T>(out var window) ? window : throw new InvalidOperationException($"No {typeof(T).Name}");
    }

    static bool CanCollect(CollectionRewardWindow window) => window.CollectButton.Get<Button>()!.Interactable;

    [Fact]
    public void The_intro_names_the_event_says_what_to_collect_shows_its_card_back_and_lets_the_counter_appear()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        var counter = Scene.Find<SpecialCardEventView>()!;
        // The counter stays hidden until the event's intro has been seen, although the event is
        // already current.
        Assert.False(counter.Canvas.Active);

        var intro = Open<NewCollectionEventWindow>(game, corgi);

        Assert.True(game.Shows("Corgi"));
        Assert.Equal("Collect paws and get various rewards including card back", intro.Description);
        Assert.All(intro.Cards, card => Assert.True(card.Node.Active && card.Image.Sprite is not null));
        Assert.True(corgi.IsPresented);
        game.Click("Let's Play");
        game.Device.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Settle();
        Assert.True(counter.Canvas.Active);
        // Nothing in this test calls Start, so the game itself must have drawn the four
        // thresholds.
        Assert.Equal(4, corgi.RewardCards.Count);
    }

    [Fact]
    public void An_intro_without_its_own_line_builds_one_from_the_collected_item_and_the_run_starts_when_it_is_seen()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        // Without a line of its own the window puts the event's collection, paws, into a general
        // sentence, which comes out the same as the line it replaces.
        corgi.Tutorial = "";
        corgi.SinceTime = Clock.Now.AddDays(-2);
        corgi.DueTime = corgi.SinceTime.AddDays(3);

        var intro = Open<NewCollectionEventWindow>(game, corgi);

        Assert.Equal("Collect paws and get various rewards including card back", intro.Description);
        Assert.Equal(TimeSpan.FromDays(3), corgi.DueTime - corgi.SinceTime);
        // The start moves to the moment the intro is seen. Settling takes some game time after
        // that, so a few seconds are allowed, while the length of the run above is exact.
        Assert.InRange(Clock.Now - corgi.SinceTime, TimeSpan.Zero, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void Steps_reached_since_the_last_look_unlock_one_after_the_other_with_confetti_and_then_can_be_collected()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        // The first step is already viewed and must not unlock again. The second and third are
        // reached but unseen, so exactly two unlock.
        Complete(corgi.Roadmap[0], collected: true);
        corgi.Roadmap[0].Viewed = true;
        Complete(corgi.Roadmap[1]);
        Complete(corgi.Roadmap[2]);

        // Open would settle the game and could run past the unlocking, which has to be caught
        // while it is going on.
        Windows.Show<CollectionRewardWindow>(new WS<CollectionEvent>(corgi));
        game.WaitUntil(() => Windows.TryGetWindow<CollectionRewardWindow>(out var shown) && shown.IsUnlocking);
        Windows.TryGetWindow<CollectionRewardWindow>(out var window);
        Assert.False(window!.Scroller.Node.Interactable);
        game.WaitUntil(() => !window.IsUnlocking);

        Assert.Equal([true, true, true, false], corgi.Roadmap.Take(4).Select(step => step.Viewed));
        // More pieces than one burst holds means that a second burst came while the first was
        // still in the air, one for each step unlocked.
        Assert.True(window.Confetti.Particles.Count > Confetti.PiecesPerBurst);
        Assert.True(window.Scroller.Node.Interactable && CanCollect(window));
        Assert.Equal(["Reach level 7 and get super-duper card!"], game.Texts.Where(text => text.StartsWith("Reach", StringComparison.Ordinal)));
    }

    [Fact]
    public void Collect_takes_experience_at_once_and_every_reached_wand_step_as_one_grant()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        int exp = Injector.Get<PlayerModel>().Exp;
        // Index 2 is the roulette step. It is left unreached, so it must stay uncollected while
        // one press serves the steps on both sides of it.
        foreach (int step in (int[])[0, 1, 3])
        {
            Complete(corgi.Roadmap[step]);
            corgi.Roadmap[step].Viewed = true;
        }
        var window = Open<CollectionRewardWindow>(game, corgi);

        game.Click("Collect");
        game.Settle();

        Assert.Equal((3, 300), (Owned(FeatureType.MagicWand), Injector.Get<PlayerModel>().Exp - exp));
        Assert.Equal([true, true, false, true], corgi.Roadmap.Take(4).Select(step => step.IsCollected));
        Assert.False(CanCollect(window));
        // No wand marker may be left in the window once the grant is finished.
        Assert.Null(window.Node.Subtree().FirstOrDefault(node => node.Name == CollectionRewardWindow.WandMarkerName));
    }

    /// <summary>
    /// A stop at each file operation from the press of Collect until its writes are on the disk: the next start finds the
    /// step collected with its experience, or neither, so that the reward is neither lost nor paid again.
    /// </summary>
    [Fact]
    public void A_stop_anywhere_in_storing_a_collected_step_keeps_the_step_and_its_reward_together()
    {
        FaultyFileSystem.AssertEveryStopLeavesAllWell(CollectAndStop, "The collection's writes");
    }

    /// <summary>
    /// Runs one collection with a crash set for the given file operation and returns how many
    /// operations were counted. The finding is null when the step and its pay agree on the disk,
    /// and otherwise says how they differ.
    /// </summary>
    static int CollectAndStop(int stopAt, out string? finding)
    {
        var system = new FaultyFileSystem();
        using var game = Game.Boot(new GameOptions { FileSystem = system });
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        Injector.Get<SpecialEventsServiceManager>().SetupCurrentEvent();
        game.Device.Clock.Advance(TimeSpan.FromMinutes(1));
        var corgi = Injector.Get<SpecialCardEventService>().CurrentEvent!;
        var step = corgi.Roadmap.First(step => step.Reward.Type == FeatureType.Experience);
        Complete(step);
        step.Viewed = true;
        // Puts the reached but uncollected step on the disk, so a stop before the first new write
        // leaves a state that can be compared.
        Injector.Get<SpecialCardEventService>().Save();
        Open<CollectionRewardWindow>(game, corgi);
        int exp = Injector.Get<PlayerModel>().Exp;

        // Armed only now, so the boot and the save above cannot be what the crash hits.
        system.Arm(stopAt, Fault.Crash);
        game.Click("Collect");
        game.Step(3);
        // Read before the crash and the checks, whose own file operations do not belong to the
        // collection.
        int operations = system.Operations;
        // The writes that the stop cut off were reported; the next start must report nothing.
        game.TakeErrors();
        game.Crash();

        var stored = SavedFile().First(saved => (string?)saved["Title"] == corgi.Title)["Roadmap"]![corgi.Roadmap.IndexOf(step)]!;
        bool collected = (bool)stored["IsCollected"]!;
        int paid = Prefs.GetInt(PlayerHelper.ExpKey) - exp;
        // Only two pairs are good: collected with the full quantity, or not collected with 0.
        // Collected with 0 would be a lost reward, and uncollected with the quantity could be paid
        // a second time.
        finding = (collected, paid) == (true, step.Reward.Quantity) || (collected, paid) == (false, 0)
            ? null
            : $"the step is {(collected ? "" : "not ")}collected, and paid {paid}";
        return operations;
    }

    [Fact]
    public void A_paid_roulette_step_brings_up_the_wheel_over_the_rewards()
    {
        var corgi = Boot(out var game);
        using var _ = game;
        Complete(corgi.Roadmap[2]);
        corgi.Roadmap[2].Viewed = true;
        Open<CollectionRewardWindow>(game, corgi);
        int price = Injector.Get<RouletteService>().Necessary;
        List<int> granted = [];
        // The wheel spends the grant at once, so the amount owned afterwards would not show it.
        // The grants are noted as they come, with 0 for other features, so a different one
        // arriving first would fail the comparison.
        Injector.Get<PlayerModel>().AddInventoryEvent += feature => granted.Add(feature.Type == FeatureType.Roulette ? feature.Quantity : 0);

        game.Click("Collect");
        game.Settle();

        // The wheel's first spin of the day is paid with them at once.
        Assert.Equal(price, granted[0]);
        Assert.True(Windows.IsShown<RouletteWheelWindow>());
        Assert.True(Windows.IsShown<CollectionRewardWindow>());
    }

    [Fact]
    public void With_no_step_reached_Collect_cannot_be_pressed_and_nothing_unlocks()
    {
        var corgi = Boot(out var game);
        using var _ = game;

        var window = Open<CollectionRewardWindow>(game, corgi);

        Assert.False(CanCollect(window) || window.IsUnlocking);
        // The run lasts three days and began a minute ago, which leaves 2 days, 23 hours and 59
        // minutes, and the text drops the minutes.
        Assert.True(game.Shows("Ends in 2d 23h"));
    }
}
