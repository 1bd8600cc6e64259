using SkiaSharp;

namespace Velloway.Services.Rating;

/// <summary>Keeps a picture of the whole screen in the data folder, for a report to attach.</summary>
public static class ScreenshotMaker
{
    public static void CaptureScreenshot(Action<string> callback) => MainThread.StartRoutine(Capture(callback));

    static IEnumerable<Wait> Capture(Action<string> callback)
    {
        yield return Wait.EndOfFrame;
        using var image = Runtime.Current.Screenshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        string path = Disk.Files.PathOf(Rng.NewGuid() + ".png");
        Disk.Files.WriteNow(path, png.ToArray());
        callback(path);
    }
}
