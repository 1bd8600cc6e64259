using SkiaSharp;

namespace Velloway.Services.MoreGames;

/// <summary>One of the maker's other games, as the cross-promotion list shows it.</summary>
public sealed class OtherGameData(string name, int priority, string image, string link)
{
    Sprite? picture;
    bool isDecoded;

    public string Name => name;

    /// <summary>Carried along; the list keeps the order it was given.</summary>
    public int Priority => priority;

    public string Link => link;

    /// <summary>Whether a picture was given at all; a game may come without one.</summary>
    public bool HasImage => image.Length > 0;

    /// <summary>The picture, decoded on first request and kept; null when there is none or it is no picture.</summary>
    public Sprite? Image
    {
        get
        {
            if (!isDecoded)
                (picture, isDecoded) = (Decode(image, name), true);
            return picture;
        }
    }

    static Sprite? Decode(string base64, string name)
    {
        if (base64.Length == 0)
            return null;
        var bytes = new byte[base64.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(base64, bytes, out int length))
            return null;
        var decoded = SKImage.FromEncodedData(bytes.AsSpan(0, length));
        return decoded is null ? null : Sprite.FromImage(name, decoded);
    }
}
