/*
 * Builds skin packs in memory and runs install routines for the storage tests. `Pack` zips the
 * text from `SkinJson` together with plain-coloured images from `Png`; tests serve the bytes from
 * a local server, and `Install` downloads them into a `Storage` through `RunToEnd`. The ids are
 * fixed, so a test can look up a skin it has just installed.
 */
using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;
using Velloway.Skins.Packs;

namespace Velloway.Tests.Skins.Packs;

/// <summary>Packs made in memory, as a pack server would hand them out, and a way to run the store's routines to their end.</summary>
static class PackFixture
{
    public static readonly Guid PackGuid = new("5a1d0c3e-7b2f-4e61-9c8a-0d4e2f6b1a90");
    public static readonly Guid BackgroundId = new("11111111-2222-4333-8444-555555555501");
    public static readonly Guid CardBack = new("11111111-2222-4333-8444-555555555502");
    public static readonly Guid CardFace = new("11111111-2222-4333-8444-555555555503");
    public static readonly Guid ThemeId = new("11111111-2222-4333-8444-555555555504");

    /// <summary>
    /// Lists six skins of which four can be used: one of the last two has an unknown type and the
    /// other no guid, and both must be passed over without spoiling the pack. The fourth joins the
    /// first three by their guids. With `$$`, only double braces insert a value, so the single ones
    /// stay JSON.
    /// </summary>
    public static string SkinJson(string version = "1.0", string texture = "table.png", string back = "back.png") => $$"""
        {
          "guid": "{{PackGuid}}", "name": "Harbour", "version": "{{version}}",
          "skins": [
            { "type": "background", "guid": "{{BackgroundId}}", "name": "Harbour table", "texture": "{{texture}}", "pivotX": 0.5, "pivotY": 0.5 },
            { "type": "card-back", "guid": "{{CardBack}}", "name": "Harbour back", "sprite": "{{back}}" },
            { "type": "card-face", "guid": "{{CardFace}}", "name": "Harbour faces", "sprite": "unused" },
            { "type": "premium-skin", "guid": "{{ThemeId}}", "name": "Harbour", "background": "{{BackgroundId}}", "cardBack": "{{CardBack}}", "cardFace": "{{CardFace}}" },
            { "type": "hologram", "guid": "{{Guid.NewGuid()}}", "name": "Unknown kind" },
            { "type": "card-back", "name": "No identity", "sprite": "back.png" }
          ]
        }
        """;

    /// <summary>
    /// Entry names are written exactly as given, even ones such as "../../escaped.txt", so a test
    /// can build an archive that a normal tool would not.
    /// </summary>
    public static byte[] Zip(params (string Name, byte[] Contents)[] entries)
    {
        using var buffer = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // the bytes are taken; `leaveOpen` keeps the buffer open beyond that.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, contents) in entries)
            {
                // Disposed at the end of each round, since an archive being created allows only
                // one open entry at a time.
                using var stream = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                stream.Write(contents);
            }
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The version appears only in `skin.json`. The image names must match the defaults of
    /// `SkinJson`, or the skins would point to missing files.
    /// </summary>
    public static byte[] Pack(string version = "1.0") => Zip(
        ("skin.json", System.Text.Encoding.UTF8.GetBytes(SkinJson(version))),
        ("table.png", Png(256, 256, SKColors.SeaGreen)),
        ("back.png", Png(140, 196, SKColors.Firebrick)));

    public static byte[] Png(int width, int height, SKColor colour)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour);
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>Steps the game until the routine ends; a web answer takes real time, so the wait is by the wall clock.</summary>
    public static void RunToEnd(this Game game, IEnumerable<Wait> routine)
    {
        var running = MainThread.StartRoutine(routine);
        var clock = Stopwatch.StartNew();
        while (running.IsRunning && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            game.Step();
            // Gives the web answer real time to arrive, as game steps alone would pass too
            // quickly.
            Thread.Sleep(1);
        }
        // The loop also ends after 20 seconds, so this tells a finished routine from one that ran
        // out of time.
        Assert.False(running.IsRunning, "The routine did not end.");
    }

    /// <summary>
    /// Returns the last state reported, and throws if there was none. `version` goes only into the
    /// header that asks for the install and need not match the version inside the pack.
    /// </summary>
    public static InstallStates Install(this Game game, Storage storage, string url, string version = "1.0")
    {
        var states = new List<InstallStates>();
        game.RunToEnd(storage.InstallTask(new Uri(url), new SkinPackHeader { Guid = PackGuid, Version = Version.Parse(version) }, states.Add));
        return states[^1];
    }
}
