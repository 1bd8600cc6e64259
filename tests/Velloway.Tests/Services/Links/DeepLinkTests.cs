/*
 * Checks what a partner link does to a player, from the link given at launch to the stored
 * catalog, skin, settings and starter wands. A link takes effect in two steps: the catalog name is
 * stored during boot, and the player's own changes follow once PlayerFixture has loaded the
 * player. Some tests skip the launch and call DeeplinkToGameAdapter directly, and the last one
 * times how long start-up waits for a link.
 */
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Services.Links;
using Velloway.Skins.Catalog;
using Velloway.Tests.Progress;
using Velloway.Tests.Services.Analytics;

namespace Velloway.Tests.Services.Links;

public class DeepLinkTests
{
    /// <summary>
    /// An amount put in the preferences before boot, so that a link which reset the progress would
    /// show.
    /// </summary>
    const int StoredExp = 1234;

    [Fact]
    public void A_partner_link_switches_the_look_rules_and_pack_once_the_player_has_loaded_and_keeps_the_progress()
    {
        using var game = BootWithStoredPlayer("velloway://app_larkspin");
        // The pack's catalog is chosen at once, for the boot's catalog set-up.
        Assert.Equal((StoredExp, "skin_config_pack_larkspin"), (Prefs.GetInt(PlayerHelper.ExpKey), Prefs.GetString(DeeplinkToGameAdapter.ConfigNameKey)));

        var player = PlayerFixture.Loaded();
        game.Settle();

        Assert.Equal(("Larkspin/", StoredExp), (player.SkinKey, player.Exp));
        Assert.Equal(("Larkspin/", StoredExp), (Prefs.GetString(PlayerHelper.SkinKeyKey), Prefs.GetInt(PlayerHelper.ExpKey)));
        Assert.Equal(5, player.GetFeature(FeatureType.MagicWand)?.Quantity);
        var settings = Injector.Get<SettingsModel>();
        Assert.Equal((false, false), (settings.GetValue<bool>(Setting.QuickPlay), settings.GetValue<bool>(Setting.QuickPlayGreedyMode)));
        Assert.Equal("skin_config_pack_larkspin", Prefs.GetString(DeeplinkToGameAdapter.ConfigNameKey));
        Assert.Equal("cardface_5", AssetService.I!.GetDefaultSkinItem(SkinGroup.CardFace)!.Key);
        // The launch event must carry exactly one parameter, the link without its scheme.
        Assert.Contains(AnalyticsLog.Read(), entry => entry is ("deep_link_launch", { Count: 1 } pairs) && pairs["deepLinkValue"] == "app_larkspin");
        // The link itself is logged as an error, so this one entry is expected.
        Assert.Equal(["DEEP LINK velloway://app_larkspin"], game.TakeErrors());
    }

    /// <summary>
    /// Each row breaks the plain form of app_ or pack_ and a simple name in its own way: path
    /// characters, no name, no underscore, another prefix, a space, a line break, an escaped
    /// letter, another scheme or a very long name. The escaped one would read app_larkspin if it
    /// were decoded, and it must still be refused.
    /// </summary>
    [Theory]
    [InlineData("velloway://pack_../../prefs/preferences")]
    [InlineData("app_")]
    [InlineData("pack")]
    [InlineData("shop_larkspin")]
    [InlineData("app_lark spin")]
    [InlineData("app_larkspin\nrm")]
    [InlineData("%61pp_larkspin")]
    [InlineData("javascript:alert(1)")]
    [InlineData("pack_aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa")]
    public void A_link_that_is_not_a_plain_pack_changes_nothing(string link)
    {
        using var game = BootWithStoredPlayer(link);
        var settings = Injector.Get<SettingsModel>();
        // Read before the player is loaded, since that is when an accepted link would change it.
        bool quickPlay = settings.GetValue<bool>(Setting.QuickPlay);

        var player = PlayerFixture.Loaded();
        game.Settle();

        // Asks whether the key exists at all, so even an empty catalog name would count as a
        // change.
        Assert.False(Prefs.Has(DeeplinkToGameAdapter.ConfigNameKey));
        Assert.Equal(("", StoredExp, quickPlay), (player.SkinKey, player.Exp, settings.GetValue<bool>(Setting.QuickPlay)));
        Assert.False(player.IsAvailable(FeatureType.MagicWand));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("changes nothing", StringComparison.Ordinal));
        game.TakeErrors();
    }

    /// <summary>
    /// A null means that the pack leaves that setting as it was. An app_ name without a look of its
    /// own, as in the last row, still stores its catalog and sets quick play, but the skin key
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("pack_adult", "skin_config_pack_adult", "", null, null, null)]
    [InlineData("app_corvane", "skin_config_pack_corvane", "Corvane/", false, false, true)]
    [InlineData("app_dunmarrow", "skin_config_pack_dunmarrow", "Dunmarrow/", true, true, null)]
    [InlineData("app_elsewhere", "skin_config_pack_elsewhere", "", true, false, null)]
    public void Each_pack_stores_its_catalog_and_sets_its_play(string payload, string catalog, string skinKey, bool? quickPlay, bool? greedy, bool? score)
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        var settings = Injector.Get<SettingsModel>();
        // Taken before the link is handled, so the null columns are compared with the player's
        // real settings and not with assumed defaults.
        var before = (settings.GetValue<bool>(Setting.QuickPlay), settings.GetValue<bool>(Setting.QuickPlayGreedyMode), settings.GetValue<bool>(Setting.ShowScore));

        Injector.Get<DeeplinkToGameAdapter>().Handler(payload);

        Assert.Equal((catalog, skinKey), (Prefs.GetString(DeeplinkToGameAdapter.ConfigNameKey), player.SkinKey));
        Assert.Equal((quickPlay ?? before.Item1, greedy ?? before.Item2, score ?? before.Item3),
            (settings.GetValue<bool>(Setting.QuickPlay), settings.GetValue<bool>(Setting.QuickPlayGreedyMode), settings.GetValue<bool>(Setting.ShowScore)));
        Assert.Equal(payload == "app_corvane", player.IsAvailable(FeatureType.DailyMissions));
    }

    /// <summary>
    /// The first call gives 5 wands and spending 3 leaves 2. The second call must add nothing, as
    /// the player still has some.
    /// </summary>
    [Fact]
    public void A_partner_pack_gives_its_starter_wands_only_to_a_player_who_has_none()
    {
        using var game = Game.Boot();
        var player = PlayerFixture.Loaded();
        var links = Injector.Get<DeeplinkToGameAdapter>();

        links.Larkspin();
        player.Spend(FeatureCaster.ToFeature(3, FeatureType.MagicWand));
        links.Larkspin();

        Assert.Equal(2, player.GetFeature(FeatureType.MagicWand)?.Quantity);
    }

    /// <summary>
    /// Only the middle row waits, for 3 seconds: the option is off and no pack is stored. Either
    /// the option or a stored pack brings the wait down to 0. The option is passed as text because
    /// a bool would be written as "True", which is not valid JSON.
    /// </summary>
    [Theory]
    [InlineData("true", false, 0)]
    [InlineData("false", false, 3)]
    [InlineData("false", true, 0)]
    public void Start_up_waits_for_a_late_link_only_on_a_first_launch_that_cannot_hear_one_at_once(string enabled, bool hasPack, float wait)
    {
        using var game = Game.Start(new()
        {
            Config = $$"""{"deeplink_enable": {{enabled}}}""",
            BeforeBoot = _ =>
            {
                if (hasPack)
                    Prefs.Set(DeeplinkToGameAdapter.ConfigNameKey, "skin_config_pack_adult");
            },
        });
        // Timing starts when the component exists but is not yet initialized, which leaves the
        // rest of the boot out of the measure.
        game.WaitUntil(() => Scene.Find<AttributionController>() is { IsInitialized: false });
        double started = GameTime.Elapsed;

        game.WaitUntil(() => AttributionController.Instance.IsInitialized);

        // The boot starts the service a few frames after the component exists.
        Assert.InRange(GameTime.Elapsed - started, wait, wait + 0.5);
    }

    /// <summary>
    /// The experience is stored before boot, so the link meets a player who already has progress.
    /// </summary>
    static Game BootWithStoredPlayer(string link) => Game.Boot(new()
    {
        Link = link,
        BeforeBoot = _ => Prefs.Set(PlayerHelper.ExpKey, StoredExp),
    });
}
