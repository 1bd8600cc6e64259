using Newtonsoft.Json;
using SkiaSharp;

namespace Velloway.Skins.Packs;

/// <summary>A background made of one square picture, cut into a portrait and a landscape part around its pivot.</summary>
[SkinType("background")]
public sealed class BackgroundOneTextureSkin : BackgroundSkin
{
    public static readonly SKSizeI PortraitSize = new(1652, 2048);
    public static readonly SKSizeI LandscapeSize = new(2048, 1024);

    [JsonProperty("texture")]
    public string TextureName { get; set; } = "";

    [JsonProperty("pivotX")]
    public float PivotX { get; set; } = 0.5f;

    [JsonProperty("pivotY")]
    public float PivotY { get; set; } = 0.5f;

    public override IEnumerable<Wait> LoadTask()
    {
        BeginLoading();
        SKImage? texture = null;
        yield return Wait.For(LoadTextureTask(TextureName, loaded => texture = loaded));
        if (texture is null)
        {
            SpriteStates = LoadingStates.Fail;
            yield break;
        }
        if (texture.Width != texture.Height)
            Log.Warning($"Non-square texture. Background skin require square texture ({TextureName})");
        var pivot = new Vector2(PivotX, PivotY);
        SpritePortrait = CreateSprite(texture, pivot, PortraitSize);
        SpriteLandscape = CreateSprite(texture, pivot, LandscapeSize);
        EndLoading();
    }

    /// <summary>The part of the picture of that size's shape, as large as the picture allows, centred on the pivot.</summary>
    public Sprite? CreateSprite(SKImage texture, Vector2 pivot, SKSizeI size) =>
        texture.Subset(CutOf(new SKSizeI(texture.Width, texture.Height), pivot, size)) is { } cut ? Sprite.FromImage(Name, cut) : null;

    /// <summary>The cut's rectangle in the picture; the pivot counts from the picture's bottom, as the pack writes it.</summary>
    public static SKRectI CutOf(SKSizeI texture, Vector2 pivot, SKSizeI size)
    {
        float px = Math.Clamp(pivot.X, 0, 1);
        float py = 1 - Math.Clamp(pivot.Y, 0, 1);
        float width = size.Width, height = size.Height;
        if (width > height && width > texture.Width)
            (width, height) = (texture.Width, height * texture.Width / width);
        else if (height > texture.Height)
            (width, height) = (width * texture.Height / height, texture.Height);
        // A picture narrower than its height allows would leave the cut wider than the picture itself.
        float fit = MathF.Min(1, MathF.Min(texture.Width / width, texture.Height / height));
        int w = Math.Max(1, (int)MathF.Round(width * fit)), h = Math.Max(1, (int)MathF.Round(height * fit));
        int left = (int)MathF.Round(Math.Clamp(px * texture.Width, w / 2f, texture.Width - w / 2f) - w / 2f);
        int top = (int)MathF.Round(Math.Clamp(py * texture.Height, h / 2f, texture.Height - h / 2f) - h / 2f);
        return SKRectI.Create(Math.Max(0, left), Math.Max(0, top), w, h);
    }
}
