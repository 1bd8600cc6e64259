/*
 * Drives skin pictures through AssetService.Get on a blank game and checks when, in what order and
 * on which thread the callbacks arrive. The constructor hooks AssetProcessor's static start and
 * completion events into one journal, so a test can compare the loads with the answers it collects
 * itself. A catalog picture is first answered after game.Step() has moved a frame on, and from
 * then on at once. A custom photo skin is read from the data folder before Get returns, so those
 * tests need no step.
 */
using SkiaSharp;
using Velloway.Foundation.Assets;
using Velloway.Skins.Catalog;
using static Velloway.Tests.Skins.Catalog.Catalogs;
using HostAssets = Velloway.Host.Content.Assets;

namespace Velloway.Tests.Foundation.Assets;

public sealed class AssetProcessorTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the blank game is up before the
    /// handlers are attached.
    /// </summary>
    readonly Game game = Game.Blank();
    /// <summary>
    /// A new instance of the class is made for each test, so this starts empty. Entries look like
    /// "start felt.True.False": the key, then whether the preview was asked for, then a flag that
    /// is True for a photo skin.
    /// </summary>
    readonly List<string> journal = [];

    public AssetProcessorTests()
    {
        AssetProcessor.OnStartLoad += request => journal.Add("start " + request);
        AssetProcessor.OnCompletedLoad += request => journal.Add("done " + request);
    }

    [Fact]
    public void Pictures_load_ten_at_a_time_in_the_order_they_were_asked_for()
    {
        // Twelve items are two more than may load together, so the last two have to queue.
        var service = Live(Of([.. Enumerable.Range(1, 12).Select(i => Item($"{i}"))]));

        foreach (var item in service.GetSkinItems(SkinGroup.Background))
            service.Get(item, null);
        // No frame has passed yet, so these ten were started inside the Get calls themselves.
        Assert.Equal([.. Enumerable.Range(1, 10).Select(i => $"start {i}.False.False")], journal);

        journal.Clear();
        game.Step();
        // A finished load frees its slot at once: 1 ends and 11 starts before 2 is even reported.
        // The step adds ten "done" and two "start" entries, hence 12.
        Assert.Equal(["done 1.False.False", "start 11.False.False", "done 2.False.False", "start 12.False.False"], journal[..4]);
        Assert.Equal(12, journal.Count);

        game.Step();
        Assert.Equal(["done 11.False.False", "done 12.False.False"], journal[12..]);
    }

    [Fact]
    public void Everyone_who_asks_while_a_picture_loads_shares_the_load_and_later_askers_get_it_at_once()
    {
        var service = Live(Of(Item("felt")));
        var felt = service.GetSkinItem(SkinGroup.Background, "felt");
        List<string> answers = [];

        // The preview counts as a request of its own, so four askers cause two loads.
        foreach (string asker in new[] { "table", "chooser", "preview" })
            service.Get(felt, sprite => answers.Add($"{asker} {sprite}"), preview: asker == "preview");
        // Asking by group and key joins the load that was requested by item. This asker comes last
        // but is answered before the preview, because answers go out load by load.
        service.Get(SkinGroup.Background, "felt", sprite => answers.Add($"menu {sprite}"));
        Assert.Empty(answers);

        game.Step();
        Assert.Equal(["table test/felt", "chooser test/felt", "menu test/felt", "preview test/felt/preview"], answers);
        Assert.Equal(["start felt.False.False", "start felt.True.False", "done felt.False.False", "done felt.True.False"], journal);

        // Without a key the group's active skin is meant, here the only one. Its picture is
        // already loaded, so the callback runs inside Get and the journal stays at four entries.
        service.Get(SkinGroup.Background, sprite => answers.Add($"later {sprite}"));
        Assert.Equal("later test/felt", answers[^1]);
        Assert.Equal(4, journal.Count);
    }

    [Fact]
    public void A_picture_that_failed_to_load_is_answered_with_none_for_the_rest_of_the_run()
    {
        // The host has no picture named test/lost until the Add below, so the first load ends in
        // null.
        AssetService.Initialize(Of(Item("lost")));
        var service = AssetService.I!;
        List<Sprite?> answers = [];

        service.Get(SkinGroup.Background, answers.Add);
        game.Step();
        // From here a load would succeed. The second null, given without a further step, and the
        // single "start" show that the failure is remembered.
        HostAssets.Add("test/lost", () => Sprite.Paint("found", 1, 1, _ => { }));
        service.Get(SkinGroup.Background, answers.Add);

        Assert.Equal([null, null], answers);
        Assert.Single(journal, line => line.StartsWith("start", StringComparison.Ordinal));
    }

    [Fact]
    public void A_catalog_picture_arrives_on_the_frame_thread_on_a_later_frame()
    {
        var service = Live(Of(Item("felt")));
        (int Thread, long Frame)? answered = null;

        // The callback notes its own thread and frame, which must be the thread that calls Step
        // and exactly one frame after the request.
        service.Get(SkinGroup.Background, _ => answered = (Environment.CurrentManagedThreadId, GameTime.Frame));
        long asked = GameTime.Frame;
        Assert.Null(answered);
        game.Step();

        Assert.Equal((Environment.CurrentManagedThreadId, asked + 1), answered);
    }

    [Fact]
    public void A_caller_that_fails_does_not_keep_the_picture_from_the_others()
    {
        var service = Live(Of(Item("felt"), Item("linen")));
        List<string> answers = [];

        // The failing caller is first in line, so an exception that escaped would cost both the
        // next felt caller and linen their answers.
        service.Get(SkinGroup.Background, "felt", _ => throw new InvalidOperationException("View is gone"));
        service.Get(SkinGroup.Background, "felt", sprite => answers.Add($"{sprite}"));
        service.Get(SkinGroup.Background, "linen", sprite => answers.Add($"{sprite}"));
        game.Step();

        Assert.Equal(["test/felt", "test/linen"], answers);
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Warning, Message: "[AssetProcessor] :: felt.False.False View is gone" });
    }

    [Fact]
    public void A_skin_the_catalog_lacks_is_logged_and_never_answered()
    {
        var service = Live(Of(Item("felt")));
        bool answered = false;

        service.Get(SkinGroup.Background, "gone", _ => answered = true);
        // Naming the argument picks the overload that takes an item. A null item is dropped with
        // no load, no answer and no log line of its own.
        service.Get(skinAsset: null, _ => answered = true);
        game.Step(2);

        Assert.False(answered);
        Assert.Empty(journal);
        // SkipWhile passes over whatever was logged before the failed lookup. The rest must match
        // exactly: the missing skin, a heading and one line for the single skin the catalog does
        // have.
        Assert.Equal(["cannot find skin backgrounds gone", "has skins", "SkinItem felt backgrounds test/felt"],
            game.Logged.Select(entry => entry.Message).SkipWhile(message => !message.StartsWith("cannot", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_photo_skin_is_read_from_its_file_before_Get_returns()
    {
        WritePicture("skins/photo.png", SKEncodedImageFormat.Png, 30, 20);
        WritePicture("skins/photo.jpg", SKEncodedImageFormat.Jpeg, 16, 40);
        var service = Live(Of());
        List<Sprite?> answers = [];

        // The path doubles as key, origin and preview, which is why the journal entry below starts
        // with it.
        foreach (string path in new[] { "skins/photo.png", "skins/photo.jpg" })
            service.Get(service.AddCustom(SkinGroup.Background, path, path, path), answers.Add);

        Assert.Equal([new Vector2(30, 20), new Vector2(16, 40)], answers.Select(sprite => sprite!.Size));
        Assert.All(answers, sprite => Assert.NotNull(sprite!.Bitmap));
        // The keys are sorted because the cache promises no order, which puts .jpg before .png.
        Assert.Equal(["skins/photo.jpg", "skins/photo.png"], LocalAssetProvider.Cache.Keys.Order());
        Assert.Equal("start skins/photo.png.False.True", journal[0]);
    }

    /// <summary>
    /// Null leaves the file absent, which is not logged as an error; text that cannot be decoded as
    /// a picture is logged once.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("not a picture", false)]
    public void A_photo_skin_whose_file_is_missing_or_unreadable_is_none_and_the_file_is_read_only_once(string? contents, bool isLogged)
    {
        if (contents is not null)
            File.WriteAllText(DataPath("skins/photo.png"), contents);
        var service = Live(Of());
        var photo = service.AddCustom(SkinGroup.Background, "photo", "skins/photo.png", "skins/photo.png");
        List<Sprite?> answers = [];

        service.Get(photo, answers.Add);
        // A good picture now lies at the same path, so a second read would give a sprite instead
        // of null.
        WritePicture("skins/photo.png", SKEncodedImageFormat.Png, 10, 10);
        service.Get(photo, answers.Add);

        Assert.Equal([null, null], answers);
        Assert.Empty(LocalAssetProvider.Cache);
        var errors = game.TakeErrors();
        Assert.Equal(isLogged ? 1 : 0, errors.Count);
        Assert.All(errors, error => Assert.StartsWith("[LocalAssetProvider] :: skins/photo.png", error));
    }

    [Fact]
    public void A_photo_outside_the_data_folder_is_refused()
    {
        var service = Live(Of());
        // Starts as a real sprite, so that null at the end proves the callback was called with
        // null.
        Sprite? answer = Sprite.Paint("unset", 1, 1, _ => { });

        service.Get(service.AddCustom(SkinGroup.Background, "photo", "../../etc/passwd", "../../etc/passwd"), sprite => answer = sprite);

        Assert.Null(answer);
        Assert.Contains("outside the data folder", Assert.Single(game.TakeErrors()));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Creates the parent folder too, since writing a file into a missing folder throws.
    /// </summary>
    string DataPath(string path)
    {
        string full = Path.Combine(game.Device.DataFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    /// <summary>
    /// Encodes a real picture, so the loaded sprite's size can be compared with width and height.
    /// </summary>
    void WritePicture(string path, SKEncodedImageFormat format, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);
        using var data = bitmap.Encode(format, 90);
        File.WriteAllBytes(DataPath(path), data.ToArray());
    }
}
