using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velloway.Host.Widgets;

/// <summary>Small sprites thrown from anywhere in its node's rectangle. They pop in, drift, and fade as they shrink.</summary>
public sealed class Particles(Sprite? sprite = null) : Graphic
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<Particle> alive = [];
    SKRect[] sprites = [];
    SKRotationScaleMatrix[] turns = [];
    SKColor[] tints = [];
    float due;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second until <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public bool PlaysOnStart { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (100, 300);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Width { get; init; } = (20, 40);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Whether particles stay where they are on the screen when the node moves on.</summary>
    public bool LeavesBehind { get; init; }

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || alive.Count > 0;

    protected internal override bool Scatters => true;

    public void Play()
    {
        IsEmitting = Rate > 0;
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        alive.Clear();
    }

    protected internal override void OnFrame()
    {
        if (!IsAlive)
            return;
        float delta = GameTime.Delta;
        for (due += IsEmitting ? Rate * delta : 0; due >= 1; due--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Max(0, 1 - Drag * delta);
            particle.Travel += particle.Velocity * delta;
            particle.Age += delta;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Node.Redraw();
    }

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is null || alive.Count == 0 || context.RoughImage(Sprite, Width.Max) is not { } image)
            return;
        Reserve(alive.Count);
        var (middle, whole) = (new SKPoint(image.Width / 2f, image.Height / 2f), SKRect.Create(image.Width, image.Height));
        for (int i = 0; i < alive.Count; i++)
        {
            var particle = alive[i];
            float life = particle.Age / particle.Lifetime;
            var half = Sprite.Size / Sprite.Size.X * particle.Width / 2 * MathF.Min(1, life * 8) * (1 - life * life / 2);
            var place = (LeavesBehind ? Node.FromScreen(particle.Origin) : particle.Origin) + particle.Travel;
            // Turned any way, a particle stays within the circle round its middle through its corners.
            float reach = half.Length();
            context.Piece(particle.Key, new SKRect(place.X - reach, -place.Y - reach, place.X + reach, -place.Y + reach));
            float turn = float.DegreesToRadians(particle.Spin * particle.Age);
            sprites[i] = whole;
            turns[i] = SKRotationScaleMatrix.Create(2 * half.X / image.Width, turn, place.X, -place.Y, middle.X, middle.Y);
            tints[i] = particle.Tint * Color * context.Tint * Color.White.WithAlpha(MathF.Min(1, (1 - life) * 3));
        }
        // Room to spare draws nothing, shrunk to a point where the first one lies.
        for (int i = alive.Count; i < turns.Length; i++)
            (sprites[i], turns[i], tints[i]) = (whole, new(0, 0, turns[0].TX, turns[0].TY), SKColors.Transparent);
        // All in one draw, each sprite multiplied by its tint.
        context.Canvas.SetMatrix(context.ToWindow);
        context.Canvas.DrawAtlas(image, sprites, turns, tints, SKBlendMode.Modulate, Smooth, context.PaintWith(Color.White));
    }

    // The arrays the sprites are drawn from, at least this long; they grow by half again, so that a burst rarely makes new ones.
    void Reserve(int count)
    {
        if (turns.Length >= count)
            return;
        int length = Math.Max(count, turns.Length * 3 / 2);
        (sprites, turns, tints) = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
    }

    static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        var origin = Node.Rect.At(new(Rng.Value, Rng.Value));
        var tint = Palette[Rng.Range(0, Palette.Length)];
        alive.Add(new Particle(LeavesBehind ? Node.ToScreen(origin) : origin, Pick(Lifetime), Pick(Width), Pick(Spin), tint, new object())
        {
            Velocity = new Vector2(cos, sin) * Pick(Speed),
        });
    }

    /// <param name="Key">What stands for the particle in the frame's damage, from frame to frame.</param>
    record struct Particle(Vector2 Origin, float Lifetime, float Width, float Spin, Color Tint, object Key)
    {
        public Vector2 Velocity;
        public Vector2 Travel;
        public float Age;
    }
}
