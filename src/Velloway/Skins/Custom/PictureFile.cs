using SkiaSharp;

namespace Velloway.Skins.Custom;

/// <summary>Reads a picture that the player picked, and decodes it only when that is safe.</summary>
public static class PictureFile
{
    public const string HeicMessage = ".heic image format not supported.";

    /// <summary>Larger than any camera's photo; a bigger file is not worth reading into memory.</summary>
    public const long MaxBytes = 48L << 20;

    /// <summary>About 160 MB once decoded, read twice over: past this a photo could exhaust the memory.</summary>
    public const long MaxPixels = 40_000_000;

    const string HeicExtension = ".heic";

    /// <summary>A format the decoder lacks, whatever the letter case of its extension.</summary>
    public static bool IsRefused(string path) => Path.GetExtension(path).Equals(HeicExtension, StringComparison.OrdinalIgnoreCase);

    /// <exception cref="IOException">It cannot be read, or is too long.</exception>
    public static byte[] Read(string path) => Disk.ReadOutside(path, MaxBytes);

    /// <summary>
    /// The picture turned upright by its EXIF orientation, in memory; null when the bytes are not a whole picture or it
    /// has too many pixels to decode.
    /// </summary>
    public static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MaxPixels)
            return null;
        // A cut-off file still decodes its first rows; only a complete decode is a photo.
        using var check = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul));
        if (codec.GetPixels(check.Info, check.GetPixels()) != SKCodecResult.Success)
            return null;
        // Unlike a bitmap decode, this applies the orientation that the camera recorded.
        using var lazy = SKImage.FromEncodedData(data);
        return lazy?.ToRasterImage(ensurePixelData: true);
    }
}
