/*
 * Tests the life of journey campaigns: how one is chosen, dated, played, collected, stored, read
 * back and rebuilt from a roadmap. Most tests start a game, then call Started, which sets the
 * clock, grants the journey feature, configures the built-in roadmap and picks a campaign, in that
 * order. From there they move the clock or call Complete with a zero-based level, and
 * SetupCurrentEvent applies the passing of time. The storage tests go through the journey file
 * instead, either damaging it beforehand or stopping the writes midway. Started is public because
 * the window tests build on it too.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Engine.Deals;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Progress.Player;
using Velloway.Tests.Host;

namespace Velloway.Tests.Goals.Journey;

public class JourneyServiceTests
{
    /// <summary>
    /// The time of day is deliberately not midnight: campaigns started by the service keep 9:30,
    /// while the stand-by campaign in the last test is cut back to Start.Date.
    /// </summary>
    static readonly DateTime Start = new(2026, 3, 10, 9, 30, 0);

    /// <summary>A player who owns the journey, on the built-in roadmap, with the first campaign just started.</summary>
    public static JourneyService Started(Game game, DateTime? now = null)
    {
        // The clock comes first because SetupCurrentEvent takes the campaign's start date, and
        // through it the card order, from the current time.
        game.Device.Clock.SetLocalNow(now ?? Start);
        // The feature must be owned before SetupCurrentEvent runs, since without it no campaign is
        // chosen.
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        var service = Injector.Get<JourneyService>();
        service.Configure(JourneyHelper.Demo(new JourneyConfig()));
        service.SetupCurrentEvent();
        return service;
    }

    [Fact]
    public void The_first_campaign_starts_now_for_its_interval_while_the_second_waits()
    {
        using var game = Game.Blank();
        var service = Started(game);

        var (first, second) = (service.Events[0], service.Events[1]);
        Assert.Same(first, service.CurrentEvent);
        // The built-in roadmap has an interval of 14 days, so a start on 10 March at 9:30 is due
        // on 24 March at 9:30.
        Assert.Equal(("Demo_1", Start, Start.AddDays(14), true), (first.Key, first.StartDate, first.DueDate, first.CurrentPlayed));
        Assert.Equal(JourneyHelper.ShuffledCards(Start), first.Cards);
        // Sorting the shuffled cards must give 1 to 52, which shows that no card is missing or
        // doubled.
        Assert.Equal(Enumerable.Range(1, 52), first.Cards.Order());
        // A start date of DateTime.MinValue marks a campaign that has not begun; its dates are set
        // only when its turn comes.
        Assert.Equal(("Demo_2", DateTime.MinValue, false), (second.Key, second.StartDate, second.CurrentPlayed));
        Assert.True(service.IsAvailable());
    }

    [Fact]
    public void Without_the_journey_feature_no_campaign_is_chosen_and_no_journey_deal_is_dealt()
    {
        using var game = Game.Blank();
        // Same steps as Started but without the feature in the inventory, so the roadmap is
        // configured and still nothing is selected.
        var service = Injector.Get<JourneyService>();
        service.Configure(JourneyHelper.Demo(new JourneyConfig()));
        service.SetupCurrentEvent();

        Assert.Null(service.CurrentEvent);
        Assert.False(service.IsAvailable());
        Assert.Null(service.NextGame());
    }

    [Fact]
    public void An_expired_campaign_is_cleared_and_the_next_starts_and_after_both_the_first_comes_round_again_reshuffled()
    {
        using var game = Game.Blank();
        var service = Started(game);
        var (first, second) = (service.Events[0], service.Events[1]);
        first.CurrentProgress = 40;

        // Half a day past the 14-day interval, so the first campaign has run out. The second then
        // starts at day 14.5, not at the first one's due date.
        game.Device.Clock.Advance(TimeSpan.FromDays(14.5));
        service.SetupCurrentEvent();
        Assert.Same(second, service.CurrentEvent);
        // Expiry wipes progress and dates but sets WasPlayed, which makes the choice pass over
        // this campaign until the round is over.
        Assert.Equal((0, DateTime.MinValue, DateTime.MinValue, true, false), (first.CurrentProgress, first.StartDate, first.DueDate, first.WasPlayed, first.CurrentPlayed));

        // A copy is taken so that the comparison below still holds the old order even if the list
        // is reshuffled in place.
        var cardsBefore = first.Cards.ToList();
        // Now at day 29.5, past the second campaign's end at day 28.5. Both have had their turn,
        // so the round begins again with the first.
        game.Device.Clock.Advance(TimeSpan.FromDays(15));
        service.SetupCurrentEvent();
        Assert.Same(first, service.CurrentEvent);
        // Starting a new round clears WasPlayed on both campaigns; if a flag stayed set, that
        // campaign would miss its turn.
        Assert.False(second.WasPlayed || first.WasPlayed);
        // The shuffle follows from the start date alone, so the new start gives a new order that
        // can be computed again here.
        Assert.Equal(JourneyHelper.ShuffledCards(first.StartDate), first.Cards);
        Assert.NotEqual(cardsBefore, first.Cards);
    }

    /// <summary>
    /// The cases cross a month end, a year end and a leap day: from 28 February 2028, 14 days lead
    /// over the 29th to 13 March.
    /// </summary>
    [Theory]
    [InlineData("2026-03-31T23:59:00", "2026-04-14T23:59:00")]
    [InlineData("2026-12-31T23:30:00", "2027-01-14T23:30:00")]
    [InlineData("2028-02-28T23:00:00", "2028-03-13T23:00:00")]
    public void A_campaign_is_due_its_interval_later_across_midnight_and_month_ends(string start, string due)
    {
        using var game = Game.Blank();
        var service = Started(game, DateTime.Parse(start, CultureInfo.InvariantCulture));
        var current = service.CurrentEvent!;
        Assert.Equal(DateTime.Parse(due, CultureInfo.InvariantCulture), current.DueDate);

        game.Device.Clock.SetLocalNow(current.DueDate.AddMinutes(-1));
        service.SetupCurrentEvent();
        Assert.Same(current, service.CurrentEvent);
        // TimeLeft is in seconds: one minute before the due date leaves 60.
        Assert.Equal(60, current.TimeLeft, precision: 3);

        game.Device.Clock.SetLocalNow(current.DueDate.AddMinutes(1));
        // Availability drops as soon as the due date has passed, even before SetupCurrentEvent has
        // replaced the campaign.
        Assert.False(service.IsAvailable());
        service.SetupCurrentEvent();
        Assert.Equal("Demo_2", service.CurrentEvent!.Key);
    }

    [Fact]
    public void Progress_counts_a_card_for_every_five_levels()
    {
        // 37 levels hold seven whole groups of five, so seven cards are won and the two levels
        // left over count for nothing yet.
        var journeyEvent = new JourneyEvent { CurrentProgress = 37, Cards = JourneyHelper.ShuffledCards(Start) };

        Assert.Equal("7/52", journeyEvent.ProgressText());
        Assert.Equal(journeyEvent.Cards.Take(7), journeyEvent.AvailableCards());
        // Four levels are one short of the first group, so the result is empty rather than rounded
        // up.
        Assert.Empty(new JourneyEvent { CurrentProgress = 4, Cards = journeyEvent.Cards }.AvailableCards());
    }

    [Fact]
    public void The_last_level_collects_the_campaign_grants_a_non_skin_reward_once_and_never_again_at_later_starts()
    {
        using var game = Game.Blank();
        var service = Started(game);
        var player = Injector.Get<PlayerModel>();
        var current = service.CurrentEvent!;
        // A countable item replaces the skin reward, so that paying it twice would show as six
        // wands instead of three.
        current.Reward = FeatureCaster.ToFeature(3, FeatureType.MagicWand);
        int updates = 0;
        service.UpdateEvent += () => updates++;

        // Levels are zero-based and progress becomes the level plus one: 258 gives 259, one short
        // of the target of 260, and 259 reaches it.
        service.Complete(258);
        Assert.Equal((259, false, 0), (current.CurrentProgress, current.IsCollected, updates));
        service.Complete(259);
        Assert.Equal((260, true, 1), (current.CurrentProgress, current.IsCollected, updates));
        Assert.Null(service.NextGame());
        // Counted before the roadmap is configured again, to be compared with the count
        // afterwards.
        int wands = player.Inventory.Where(feature => feature.Type == FeatureType.MagicWand).Sum(feature => feature.Quantity);

        // Configuring twice with a roadmap of the same key stands for two later starts, each of
        // which meets a campaign already collected.
        service.Configure(new JourneyConfig { Interval = 14, Roadmap = [new() { Key = "Demo_1", Reward = current.Reward }] });
        service.Configure(new JourneyConfig { Interval = 14, Roadmap = [new() { Key = "Demo_1", Reward = current.Reward }] });

        Assert.Equal(3, wands);
        Assert.Equal(wands, player.Inventory.Where(feature => feature.Type == FeatureType.MagicWand).Sum(feature => feature.Quantity));
    }

    /// <summary>
    /// A stop at each file operation of the last level's writes: the next start finds the campaign collected with its
    /// reward, or neither, so that the reward is neither lost nor paid again.
    /// </summary>
    [Fact]
    public void A_stop_anywhere_in_storing_the_last_level_keeps_the_campaign_and_its_reward_together()
    {
        FaultyFileSystem.AssertEveryStopLeavesAllWell(CollectAndStop, "The last level's writes");
    }

    /// <summary>
    /// Plays the last level with a crash set at the given file operation, then judges what is left
    /// on disk. The finding is null when campaign and reward agree, otherwise it describes the
    /// mismatch; the result is the number of file operations counted.
    /// </summary>
    static int CollectAndStop(int stopAt, out string? finding)
    {
        var system = new FaultyFileSystem();
        using var game = Game.Blank(new GameOptions { FileSystem = system });
        var service = Started(game);
        service.CurrentEvent!.Reward = FeatureCaster.ToFeature(3, FeatureType.MagicWand);
        // The campaign is brought to one level before its end and stepped on first, so that the
        // fault is armed only for what the last level writes.
        service.Complete(258);
        game.Step(2);

        system.Arm(stopAt, Fault.Crash);
        service.Complete(259);
        game.Step(2);
        // Read before the crash, so that nothing the crash itself does to the files can enter the
        // count.
        int operations = system.Operations;
        // The writes that the stop cut off were reported; the next start must report nothing.
        game.TakeErrors();
        game.Crash();

        // Campaign and inventory are both read from storage, because the objects in memory would
        // show the finished state wherever the writes stopped.
        bool collected = (bool)JArray.Parse(Disk.Files.ReadText(JourneyService.FileName)!)[0]["IsCollected"]!;
        int wands = JsonConvert.DeserializeObject<List<Feature>>(Prefs.GetString(PlayerHelper.InventoryKey))!
            .Where(feature => feature.Type == FeatureType.MagicWand).Sum(feature => feature.Quantity);
        // Only two outcomes are sound: collected with 3 wands, or not collected with 0. Collected
        // with 0 would mean a lost reward, and not collected with 3 one that could be paid again.
        finding = (collected, wands) is (true, 3) or (false, 0) ? null : $"the campaign is {(collected ? "" : "not ")}collected, with {wands} wands";
        return operations;
    }

    [Fact]
    public void A_collected_campaign_is_never_played_again()
    {
        using var game = Game.Blank();
        var service = Started(game);
        // Progress is set from the level rather than counted up, so this single call takes a new
        // campaign from 0 to 260 and collects it.
        service.Complete(259);
        service.SetupCurrentEvent();
        Assert.Equal("Demo_2", service.CurrentEvent!.Key);

        game.Device.Clock.Advance(TimeSpan.FromDays(30));
        service.SetupCurrentEvent();
        // The second campaign has expired by now, but the first is collected and out of the round,
        // so the second is the only one left to start again.
        Assert.Equal("Demo_2", service.CurrentEvent!.Key);
        service.Complete(259);
        game.Device.Clock.Advance(TimeSpan.FromDays(30));
        service.SetupCurrentEvent();
        // With both campaigns collected there is nothing to choose, and the current campaign
        // becomes null instead of keeping the last one.
        Assert.Null(service.CurrentEvent);
    }

    [Fact]
    public void The_journey_file_holds_each_campaign_with_its_members_in_order_and_reads_back_alike()
    {
        using var game = Game.Blank();
        // A fixed zone makes the offset in the stored dates the same on every machine that runs
        // the test.
        game.Device.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Plus two", TimeSpan.FromHours(2), "Plus two", "Plus two");
        var service = Started(game);
        service.Complete(36);
        // Drain lets pending writes finish, so the text read next includes the progress from
        // Complete.
        Disk.Files.Drain();

        var text = Disk.Files.ReadText(JourneyService.FileName)!;
        Assert.Contains("\n  {\n    \"Key\"", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        // Date parsing is switched off because Json.NET would otherwise turn the strings into
        // dates, and the exact stored text with its offset could not be checked.
        var stored = JArray.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None });
        Assert.Equal(
            ["Key", "StartDate", "DueDate", "Interval", "TargetProgress", "CurrentProgress", "Reward", "Cards", "CurrentPlayed", "WasPlayed", "IsPresented", "IsCollected"],
            ((JObject)stored[0]).Properties().Select(member => member.Name));
        Assert.Equal("2026-03-10T09:30:00+02:00", (string)stored[0]["StartDate"]!);
        // An unset date is stored without an offset, unlike the start date above, which carries
        // +02:00.
        Assert.Equal("0001-01-01T00:00:00", (string)stored[1]["DueDate"]!);
        Assert.Equal(("SkinCardFace", "cardface_4"), ((string)stored[0]["Reward"]!["Type"]!, (string)stored[0]["Reward"]!["Payload"]!));

        // A separate instance has only the file to go by, so equal values prove that they were
        // really stored.
        var reread = new JourneyService();
        reread.Load();
        var (before, after) = (service.Events[0], reread.Events[0]);
        Assert.Equal((before.Key, before.StartDate, before.DueDate, before.CurrentProgress, before.CurrentPlayed), (after.Key, after.StartDate, after.DueDate, after.CurrentProgress, after.CurrentPlayed));
        Assert.Equal(before.Cards, after.Cards);
    }

    /// <summary>
    /// Makes a stored campaign look current and under way, so that in the cases using it the one
    /// broken member is what makes the file unusable.
    /// </summary>
    const string Dated = "\"CurrentPlayed\": true, \"StartDate\": \"2026-03-10T09:30:00+01:00\", \"DueDate\": \"2026-03-24T09:30:00+01:00\"";

    /// <summary>
    /// The cases are JSON cut off in the middle, then a campaign whose cards, reward or key is
    /// null.
    /// </summary>
    [Theory]
    [InlineData("[{\"Key\": ")]
    [InlineData("[{\"Key\": \"Demo_1\", \"Cards\": null, " + Dated + "}]")]
    [InlineData("[{\"Key\": \"Demo_1\", \"Reward\": null, " + Dated + "}]")]
    [InlineData("[{\"Key\": null, " + Dated + "}]")]
    public void A_damaged_file_is_reported_and_the_roadmap_builds_fresh_campaigns(string file)
    {
        using var game = Game.Blank();
        Disk.Files.Write(JourneyService.FileName, file);
        var service = Injector.Get<JourneyService>();

        service.Configure(JourneyHelper.Demo(new JourneyConfig()));

        Assert.Contains(game.Logged, entry => entry.Message.StartsWith(nameof(JourneyService), StringComparison.Ordinal));
        Assert.Equal(["Demo_1", "Demo_2"], service.Events.Select(journeyEvent => journeyEvent.Key));
    }

    [Fact]
    public void A_campaign_stored_without_its_cards_does_not_stop_the_game_from_starting()
    {
        using var game = Game.Boot();
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        game.Settle(2);

        // The damage is done as part of the restart, directly in the data folder, so that the
        // following start is the one that reads it.
        game.Restart(() => File.WriteAllText(Path.Combine(game.Device.DataFolder, JourneyService.FileName),
            "[{\"Key\": \"Demo_1\", \"Cards\": null, \"CurrentProgress\": 7, " + Dated + "}]"));

        Assert.Empty(game.TakeErrors());
        var journey = Injector.Get<JourneyService>();
        Assert.Equal(["Demo_1", "Demo_2"], journey.Events.Select(journeyEvent => journeyEvent.Key));
        // The current campaign has a full set of cards again although the stored one had null.
        Assert.Equal(Enumerable.Range(1, 52), journey.CurrentEvent!.Cards.Order());
    }

    /// <summary>
    /// Each case breaks one thing: no roadmap, an empty entry, no reward, no key, an interval of
    /// zero days, and one so long that adding it to a start date would pass the last date DateTime
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData("""{"Interval": 14, "Roadmap": null}""")]
    [InlineData("""{"Interval": 14, "Roadmap": [null]}""")]
    [InlineData("""{"Interval": 14, "Roadmap": [{"Key": "Spring", "Reward": null}]}""")]
    [InlineData("""{"Interval": 14, "Roadmap": [{"Key": null, "Reward": {"Type": "SkinCardFace", "Quantity": 1, "Payload": "cardface_4"}}]}""")]
    [InlineData("""{"Interval": 0, "Roadmap": [{"Key": "Spring", "Reward": {"Type": "SkinCardFace", "Quantity": 1, "Payload": "cardface_4"}}]}""")]
    [InlineData("""{"Interval": 99999999, "Roadmap": [{"Key": "Spring", "Reward": {"Type": "SkinCardFace", "Quantity": 1, "Payload": "cardface_4"}}]}""")]
    public void A_roadmap_that_no_campaign_can_be_built_from_gives_way_to_the_built_in_one(string roadmap)
    {
        // With two dollar signs only doubled braces insert a value, so the single braces remain
        // plain JSON.
        using var game = Game.Boot(new() { Config = $$"""{"{{JourneyConfig.Key}}": {{roadmap}}}""" });
        Injector.Get<PlayerModel>().AddToInventory(FeatureCaster.ToFeature(1, FeatureType.Journey));
        game.Settle(2);

        // The feature was granted after the first boot; the restart makes the bad roadmap meet a
        // player who already owns the journey.
        game.Restart();
        Injector.Get<WindowManagerNext>().Show<JourneyWindow>();
        game.Settle();

        Assert.Empty(game.TakeErrors());
        // The rejected roadmap is logged under the config's name, yet TakeErrors above stays
        // empty: falling back does not count as an error.
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"[{nameof(JourneyConfig)}]", StringComparison.Ordinal));
        var journey = Injector.Get<JourneyService>();
        Assert.Equal(["Demo_1", "Demo_2"], journey.Events.Select(journeyEvent => journeyEvent.Key));
        Assert.True(Injector.Get<WindowManagerNext>().TryGetWindow<JourneyWindow>(out var map));
        Assert.Same(journey.CurrentEvent, map.CurrentEvent);
    }

    [Fact]
    public void An_unchanged_roadmap_keeps_every_campaign_and_refreshes_only_the_interval()
    {
        using var game = Game.Blank();
        var service = Started(game);
        service.Complete(11);
        var roadmap = JourneyHelper.Demo(new JourneyConfig());
        // The keys stay the same and only the interval differs, so the campaigns count as
        // unchanged.
        roadmap.Interval = 7;

        service.Configure(roadmap);

        var first = service.Events[0];
        Assert.Equal(2, service.Events.Count);
        // The running campaign keeps its due date of 14 days after the start although its interval
        // now reads 7; Complete(11) accounts for the progress of 12.
        Assert.Equal((12, Start.AddDays(14), true, 7), (first.CurrentProgress, first.DueDate, first.CurrentPlayed, first.Interval));
    }

    [Fact]
    public void The_next_journey_deal_follows_the_draw_setting_and_the_deal_helper_plays_it()
    {
        using var game = Game.Boot();
        var service = Started(game);
        var center = Injector.Get<SolitaireCenter>();

        DealHelper.Play(center, SolitaireMode.Journey);

        Assert.Equal(SolitaireMode.Journey, center.CurrentGame.Mode);
        // NextGame must agree with the player's draw setting whichever value that has, so the test
        // compares the two instead of fixing one.
        Assert.Equal(Injector.Get<Velloway.Foundation.Settings.SettingsModel>().GetValue<bool>(Velloway.Foundation.Settings.Setting.DealOneCard), service.NextGame()!.IsOneCardSet);
    }

    [Fact]
    public void The_stand_by_campaign_runs_from_today_with_cards_ordered_by_its_start()
    {
        using var game = Game.Blank();
        game.Device.Clock.SetLocalNow(Start);

        var demo = JourneyHelper.Demo(new JourneyEvent());

        // This campaign starts at midnight of the current day, and its target of 260 is 52 cards
        // at five levels each.
        Assert.Equal(("First", Start.Date, Start.Date.AddDays(14), 260), (demo.Key, demo.StartDate, demo.DueDate, demo.TargetProgress));
        Assert.Equal((FeatureType.SkinCardBack, "cardface_2"), (demo.Reward.Type, demo.Reward.Payload));
        Assert.Equal(JourneyHelper.ShuffledCards(Start.Date), demo.Cards);
        // The date of a campaign that has not started gives seed 0, the lowest date being a valid
        // input as well.
        Assert.Equal(0, JourneyHelper.Seed(DateTime.MinValue));
    }
}
