/*
 * Checks the skin catalog behind AssetService: what a chooser lists, what a win count unlocks, how
 * a new catalog is merged into the running one and who hears of a change. Tests that need the
 * service start a blank game, wrap a handmade or the shipped catalog with Live, and then query it.
 * Initializing again while a service is live merges into that same service, so items and listeners
 * obtained earlier stay valid.
 */
using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;
using static Velloway.Tests.Skins.Catalog.Catalogs;

namespace Velloway.Tests.Foundation.Assets;

public class AssetServiceTests
{
    [Fact]
    public void A_chooser_lists_custom_items_first_then_by_order_and_hides_locked_ones()
    {
        using var game = Game.Blank();
        // Being both locked and the starter makes the active skin and the chooser's default differ
        // for card backs.
        var lockedStarter = Item("starter", SkinGroup.CardBack, order: 0);
        (lockedStarter.Locked, lockedStarter.Starter) = (true, true);
        var service = Live(Of(
            Item("A", order: 2),
            Custom(Item("B", order: 1)),
            Item("C", order: 1),
            Locked(Item("D", order: 1)),
            lockedStarter,
            Item("plain", SkinGroup.CardBack, order: 1)));

        // B leads because it is custom, then C with order 1 and A with order 2; D is locked and
        // left out.
        Assert.Equal(["B", "C", "A"], service.GetSkinItems(SkinGroup.Background).Keys());
        // Nothing was chosen, so the locked starter is on the table; a chooser's default must still be one it shows.
        Assert.Equal("starter", service.GetActiveSkinItem(SkinGroup.CardBack)?.Key);
        Assert.Equal("plain", service.GetDefaultSkinItem(SkinGroup.CardBack)?.Key);
        Assert.Null(service.GetDefaultSkinItem("no such group"));
    }

    /// <summary>
    /// The count must match exactly: 8 gives background_4 and 10 gives cardback_4, but 9 gives
    /// nothing although it is past 8.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { "background_4" })]
    [InlineData(10, new[] { "cardback_4" })]
    [InlineData(100, new[] { "background_10" })]
    [InlineData(9, new string[0])]
    public void A_win_count_unlocks_the_skins_that_wait_for_exactly_that_many_wins(int wins, string[] unlocked)
    {
        using var game = Game.Blank();
        var service = Live(Shipped);

        Assert.Equal(unlocked, service.GetNewSkinItems(wins).Keys());
        Assert.True(service.HasLockedSkinItems());
    }

    [Fact]
    public void Free_skins_are_unlocked_from_the_start_except_hidden_ones()
    {
        using var game = Game.Blank();
        var service = Live(Of(Item("free"), Locked(Item("hidden")), Custom(Item("photo"))));

        // A skin with Locked set is neither handed out at zero wins nor counted as one still to be
        // won, so the second check is false.
        Assert.Equal(["free", "photo"], service.GetNewSkinItems(0).Keys());
        Assert.False(service.HasLockedSkinItems());
    }

    [Fact]
    public void A_new_skin_pack_updates_items_in_place_drops_the_rest_and_keeps_custom_ones_last()
    {
        using var game = Game.Blank();
        var service = Live(Of(Item("X"), Item("Y")));
        var photo = service.AddCustom(SkinGroup.Background, "photo", "skins/photo.png", "skins/photo.png");
        var y = service.GetSkinItem(SkinGroup.Background, "Y")!;
        List<string> announced = [];
        service.OnSkinChanged += announced.Add;

        // Against the live X, Y and photo this updates Y, drops X and adds Z. The photo stays
        // although the new pack does not mention it, and moves behind Z.
        AssetService.Initialize(Of(Item("Y", origin: "new/Y"), Item("Z", SkinGroup.CardBack)));

        // Free items are listed in catalog order.
        Assert.Equal(["Y", "Z", "photo"], service.GetNewSkinItems(0).Keys());
        // The same object is kept and changed, so code that already holds y sees the new origin.
        Assert.Same(y, service.GetSkinItem(SkinGroup.Background, "Y"));
        Assert.Equal("new/Y", y.Origin);
        Assert.Same(photo, service.GetSkinItem(SkinGroup.Background, "photo"));
        Assert.Null(service.GetSkinItem(SkinGroup.Background, "X"));
        // The listener was added before the merge and hears once of each group in the catalog.
        Assert.Equal([SkinGroup.Background, SkinGroup.CardBack], announced);
        Assert.Same(service, AssetService.I);
    }

    [Fact]
    public void The_live_catalog_comes_after_the_newer_of_its_sources()
    {
        // The incoming catalog sets no version, so the merged one gets the live 5 plus one, 6.
        var live = new SkinVersion { Version = 5, Library = [Item("Y")] };
        var kept = live.Library[0];
        (kept.IsKinematic, kept.Locked) = (true, true);
        // Leaves IsKinematic and Locked unset, opposite to the live item, to show which fields a
        // merge takes over. Origin, Power, Order and Starter come from here, while those two flags
        // keep their live values.
        var newer = Item("Y", origin: "new/Y");
        (newer.Power, newer.Order, newer.Starter) = (7, 3, true);

        live.Merge(new SkinVersion { Library = [newer, Item("Z")] });

        Assert.Equal(6, live.Version);
        Assert.Equal(("new/Y", "test/Y/preview", 7, 3, true), (kept.Origin, kept.Preview, kept.Power, kept.Order, kept.Starter));
        Assert.Equal((true, true, false), (kept.IsKinematic, kept.Locked, kept.Custom));
        Assert.Equal(["Y", "Z"], live.Library.Keys());
        Assert.True(live.TryGetSkinItem(SkinGroup.Background, "Z", out var z));
        Assert.Equal("Z", z.Key);
        // Keys are compared by case, so "z" does not find "Z".
        Assert.False(live.TryGetSkinItem(SkinGroup.Background, "z", out _));
    }

    [Fact]
    public void Choosing_a_key_the_catalog_lacks_still_announces_the_group_and_keeps_its_item()
    {
        using var game = Game.Blank();
        var service = Live(Of(Item("first"), Item("second")));
        List<string> announced = [];
        service.OnSkinChanged += announced.Add;

        service.SetActive(SkinGroup.Background, "second");
        // The unknown key leaves "second" active but still raises the event, hence two
        // announcements.
        service.SetActive(SkinGroup.Background, "gone");

        Assert.Equal("second", service.GetActiveSkinItem(SkinGroup.Background)?.Key);
        Assert.Equal([SkinGroup.Background, SkinGroup.Background], announced);
    }

    [Fact]
    public void A_listener_that_fails_does_not_keep_the_news_from_the_others()
    {
        using var game = Game.Blank();
        var service = Live(Of(Item("first")));
        List<string> announced = [];
        // Added first on purpose: a plain event call would stop at this exception and never reach
        // the second listener. The failure must end up as one logged error instead.
        service.OnSkinChanged += _ => throw new InvalidOperationException("Background view is gone");
        service.OnSkinChanged += announced.Add;

        service.SetActive(SkinGroup.Background, "first");

        Assert.Equal([SkinGroup.Background], announced);
        Assert.Contains("Background view is gone", Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// Sets the flag on the given item and returns that same item, so it can be used inline within
    /// Of.
    /// </summary>
    static SkinItem Custom(SkinItem item)
    {
        item.Custom = true;
        return item;
    }

    static SkinItem Locked(SkinItem item)
    {
        item.Locked = true;
        return item;
    }
}
