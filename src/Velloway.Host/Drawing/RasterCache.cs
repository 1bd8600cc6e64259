using System.Collections.Concurrent;
using SkiaSharp;

namespace Velloway.Host.Drawing;

/// <summary>
/// Each sprite's pixels at the sizes it is shown at. They are made off the frame thread; until they arrive, and while a size
/// is being animated, the nearest size stands in.
/// </summary>
sealed class RasterCache(Runtime runtime)
{
    const int FramesToSettle = 4;
    const int MaxSide = 4096;
    const int SparesPerSprite = 3;
    const long BudgetBytes = 40 << 20;
    const float TooBlurry = 0.6f;

    readonly Dictionary<Subject, List<Raster>> rasters = [];
    readonly Dictionary<Order, (long Since, long SeenInDraw)> wishes = [];
    readonly HashSet<Order> ordered = [];
    readonly HashSet<Sprite> broken = [];
    readonly ConcurrentQueue<(Order Order, SKImage? Image)> delivered = new();
    long draws;
    long bytes;
    bool waitsForArt;

    /// <summary>Whether art that has been asked for is still being rasterised.</summary>
    public bool IsBusy => ordered.Count > 0;

    /// <summary>
    /// The graphics card the frames are drawn on, if any. Pixels that arrive go onto it and leave memory: drawn from memory,
    /// they would be copied onto it anyway, and kept twice.
    /// </summary>
    public GRContext? Card { get; set; }

    /// <summary>Counts the times that a stand-in was handed out, or nothing, for want of pixels of the size asked for.</summary>
    public long Misses { get; private set; }

    /// <summary>Whether this frame waits for the pixels it asks for, as a picture of the window does, rather than stand-ins.</summary>
    public bool WaitsForArt => waitsForArt;

    /// <summary>Counts a stand-in that other pixels took, so that what drew with it is drawn again once they are ready.</summary>
    public void StoodIn() => Misses++;

    public static SKSizeI ToPixels(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, MaxSide), Math.Clamp((int)MathF.Round(size.Y), 1, MaxSide));

    public void BeginFrame(bool waitForArt)
    {
        draws++;
        waitsForArt = waitForArt;
    }

    public void EndFrame()
    {
        foreach (var (order, wish) in wishes)
        {
            if (wish.SeenInDraw != draws)
                wishes.Remove(order);
        }
        if (bytes > BudgetBytes)
            Trim();
    }

    /// <summary>Takes in finished pixels, and orders the sizes that have held still for long enough.</summary>
    public void Update()
    {
        while (delivered.TryDequeue(out var delivery))
        {
            ordered.Remove(delivery.Order);
            Store(delivery.Order, delivery.Image);
            runtime.NeedsDraw = true;
        }
        foreach (var (order, wish) in wishes)
        {
            if (runtime.Time.Frame - wish.Since < FramesToSettle)
                continue;
            wishes.Remove(order);
            Place(order);
        }
    }

    /// <param name="cropped">Fill the size by cutting the sprite's sides off instead of stretching it.</param>
    /// <param name="restSize">The size to make first, when there are no pixels at all yet.</param>
    public SKImage? Find(Sprite sprite, bool cropped, SKSizeI size, SKSizeI restSize)
    {
        if (sprite.Bitmap is { } bitmap && !cropped && size.Width >= bitmap.Width)
            return bitmap;
        var order = new Order(new(sprite, cropped), size);
        var nearest = Nearest(order);
        if (nearest?.Size != size && !broken.Contains(sprite))
        {
            if (waitsForArt)
                return Store(order, Rasterize(order));
            Misses++;
            if (nearest is null || nearest.Size.Width < size.Width * TooBlurry)
                PlaceUnlessComing(order with { Size = restSize });
            wishes[order] = (wishes.TryGetValue(order, out var wish) ? wish.Since : runtime.Time.Frame, draws);
        }
        nearest?.UsedInDraw = draws;
        return nearest?.Image;
    }

    public bool Has(Sprite sprite) => sprite.Bitmap is not null || rasters.ContainsKey(new(sprite, Cropped: false));

    /// <summary><see cref="Has"/>, made once: a frame asks it of many graphics, and each delegate made is garbage.</summary>
    public Func<Sprite, bool> HasTest => field ??= Has;

    /// <summary>Whether a sprite will show pixels when drawn this frame: it has some, or the frame waits for them.</summary>
    public bool WillShow(Sprite sprite) => (waitsForArt && !broken.Contains(sprite)) || Has(sprite);

    /// <summary><see cref="WillShow"/>, made once.</summary>
    public Func<Sprite, bool> WillShowTest => field ??= WillShow;

    public SKImage? FindRough(Sprite sprite, float width)
    {
        float side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(width, 16, MaxSide));
        var size = ToPixels(sprite.Size * side / sprite.Size.X);
        return Find(sprite, cropped: false, size, size);
    }

    static SKImage? Rasterize(Order order)
    {
        var ((sprite, cropped), size) = order;
        try
        {
            var frame = new Vector2(size.Width, size.Height);
            var drawn = cropped ? sprite.Size * MathF.Max(frame.X / sprite.Size.X, frame.Y / sprite.Size.Y) : frame;
            return sprite.Rasterize(size, SKRect.Create((frame.X - drawn.X) / 2, (frame.Y - drawn.Y) / 2, drawn.X, drawn.Y));
        }
        catch (Exception error)
        {
            Log.Error($"Could not draw {sprite}: {error}");
            return null;
        }
    }

    Raster? Nearest(Order order)
    {
        if (!rasters.TryGetValue(order.Subject, out var sizes))
            return null;
        Raster? nearest = null;
        foreach (var raster in sizes)
        {
            if (nearest is null || raster.DistanceTo(order.Size) < nearest.DistanceTo(order.Size))
                nearest = raster;
        }
        return nearest;
    }

    void PlaceUnlessComing(Order order)
    {
        foreach (var coming in ordered)
        {
            if (coming.Subject == order.Subject)
                return;
        }
        Place(order);
    }

    void Place(Order order)
    {
        if (Nearest(order)?.Size != order.Size && ordered.Add(order))
            RasterizeInBackground(order);
    }

    void RasterizeInBackground(Order order) => runtime.Device.RunInBackground(() => delivered.Enqueue((order, Rasterize(order))));

    SKImage? Store(Order order, SKImage? image)
    {
        if (image is null)
        {
            broken.Add(order.Subject.Sprite);
            return null;
        }
        if (Card is not null && !image.IsTextureBacked && image.ToTextureImage(Card) is { } onCard)
        {
            image.Dispose();
            image = onCard;
        }
        var sizes = rasters.GetValueOrDefault(order.Subject) ?? [];
        foreach (var spare in sizes.Where(IsSpare).OrderByDescending(raster => raster.UsedInDraw).Skip(SparesPerSprite - 1).ToList())
            Drop(order.Subject, spare);
        rasters[order.Subject] = sizes;
        sizes.Add(new Raster(image, order.Size) { UsedInDraw = draws });
        bytes += sizes[^1].Bytes;
        return image;
    }

    bool IsSpare(Raster raster) => raster.UsedInDraw < draws - 1;

    // A small sprite keeps its last size for as long as it can: it may be a card that is about to be turned up.
    void Trim()
    {
        foreach (var (subject, sizes) in rasters)
        {
            for (int i = sizes.Count - 1; i >= 0 && bytes > BudgetBytes; i--)
            {
                if (IsSpare(sizes[i]) && (sizes.Count > 1 || sizes[i].Bytes > BudgetBytes / 64 || bytes > 2 * BudgetBytes))
                    Drop(subject, sizes[i]);
            }
        }
    }

    void Drop(Subject subject, Raster raster)
    {
        var sizes = rasters[subject];
        sizes.Remove(raster);
        if (sizes.Count == 0)
            rasters.Remove(subject);
        bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    readonly record struct Subject(Sprite Sprite, bool Cropped);

    readonly record struct Order(Subject Subject, SKSizeI Size);

    sealed class Raster(SKImage image, SKSizeI size)
    {
        public SKImage Image => image;

        public SKSizeI Size => size;

        public long Bytes => 4L * size.Width * size.Height;

        public long UsedInDraw { get; set; }

        // Shrinking looks better than enlarging.
        public int DistanceTo(SKSizeI wanted) =>
            (Math.Abs(size.Width - wanted.Width) + Math.Abs(size.Height - wanted.Height)) * (size.Width < wanted.Width ? 4 : 1);
    }
}
