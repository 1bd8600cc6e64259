using Velloway.Events.SpecialCards.Art;

namespace Velloway.Events.SpecialCards;

/// <summary>
/// A burst of a hundred paper pieces thrown from anywhere in the effect's rectangle, gone within five seconds. Pieces are
/// plain pictures that this moves each frame; bursts add up.
/// </summary>
public sealed class Confetti : Component
{
    public const int PiecesPerBurst = 100;

    static readonly Vector2 PieceSize = new(60, 36);
    static readonly Vector2 StreakSize = new(12, 22);

    List<ConfettiParticle>? particles;

    public float Speed { get; init; } = 1500;

    /// <summary>The share of speed lost each second.</summary>
    public float SpeedDump { get; init; } = 1.6f;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float RotationSpeed { get; init; } = 540;

    public float Gravity { get; init; } = 900;

    public float ShiftAmplitude { get; init; } = 14;

    public float ShiftPeriod { get; init; } = 9;

    /// <summary>Not used.</summary>
    public float ShiftSpeed { get; init; }

    public IReadOnlyList<ConfettiParticle> Particles => particles ?? [];

    public bool IsAlive => particles is { Count: > 0 };

    /// <summary>Throws a hundred more pieces.</summary>
    public void CreateParticles()
    {
        particles ??= [];
        var (width, height) = (Node.Width, Node.Height);
        for (int i = 0; i < PiecesPerBurst; i++)
        {
            var image = new Node("Piece").Sized(PieceSize).Carrying(new Picture(ConfettiArt.Piece));
            var trail = new Node("Trail").Sized(StreakSize).Carrying(new Picture(ConfettiArt.Streak));
            // Hung from the piece, so that turned along the flight it points back the way the piece came.
            trail.Pivot = Anchor.Top;
            var piece = new ConfettiParticle { Image = image, Trail = trail };
            var node = Node.AddChild(new Node("Confetti piece").Carrying(piece).With(trail, image));
            node.IgnoresPointer = true;
            node.Pin(Anchor.Center, Rng.Range(-width / 2, width / 2), Rng.Range(-height / 2, height / 2));
            piece.Launch(this);
            particles.Add(piece);
        }
    }

    /// <summary>Takes every piece away at once.</summary>
    public void Clear()
    {
        foreach (var piece in particles ?? [])
            piece.Node.Destroy();
        particles = null;
    }

    protected override void AfterFrame()
    {
        if (particles is null)
            return;
        float dt = GameTime.Delta;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (particles[i].MakeAnimationStep(dt))
                continue;
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }
    }

    protected override void OnDestroy() => Clear();
}
