namespace Velloway.Events.SpecialCards;

/// <summary>One piece of a confetti burst: it flies, spins, falls, sways, shrinks and vanishes, trailing a streak.</summary>
public sealed class ConfettiParticle : Component
{
    const float Lifetime = 5;
    const float TrailScale = 0.1f;
    const float NoAxis = 0.00001f;

    float hue;
    Color color;
    Vector3 flyDirection;
    float flyDumpFactor;
    Vector3 rotationDirection;
    float rotationSpeed;
    float gravity;
    float lifeTime;
    float shiftAmplitude;
    float shiftPeriod;
    float shiftPhaseOmega;
    Vector2 lastPosition;

    /// <summary>The piece, which turns in space.</summary>
    public required Node Image { get; init; }

    /// <summary>Its streak, which turns only within the screen.</summary>
    public required Node Trail { get; init; }

    public float LifeTime => lifeTime;

    public Color Color => color;

    /// <summary>Throws the piece from where it lies, with the burst's settings and a random share of each.</summary>
    public void Launch(Confetti burst)
    {
        flyDirection = new Vector3(Rng.InsideUnitCircle * burst.Speed, 0);
        flyDumpFactor = burst.SpeedDump;
        var axis = new Vector3(Rng.InsideUnitCircle, Rng.Range(-1f, 1f));
        rotationDirection = axis.Length() <= NoAxis ? Vector3.Zero : Vector3.Normalize(axis);
        rotationSpeed = Rng.Value * burst.RotationSpeed;
        gravity = burst.Gravity;
        lifeTime = Rng.Value * Lifetime;
        shiftAmplitude = Rng.Value * burst.ShiftAmplitude;
        shiftPeriod = Rng.Value * burst.ShiftPeriod;

        hue = Rng.Value;
        color = Hsv(hue, 1, 1);
        Trail.Get<Graphic>()!.Color = color;
        Image.Rotation = new Vector3(Rng.Range(0f, 360), Rng.Range(0f, 360), Rng.Range(0f, 360));
        shiftPhaseOmega = Rng.Value * MathF.Tau;
        lastPosition = Node.Position;
        UpdateColor();
    }

    /// <summary>One step of <paramref name="dt"/> seconds; false once the piece's time is over and it is gone.</summary>
    public bool MakeAnimationStep(float dt)
    {
        lifeTime -= dt;
        if (lifeTime <= 0)
        {
            Node.Destroy();
            return false;
        }
        Node.Position += new Vector2(flyDirection.X, flyDirection.Y) * dt;
        Image.Rotation += rotationDirection * rotationSpeed * dt;
        flyDirection *= 1 - flyDumpFactor * dt;
        flyDirection += gravity * -Vector3.UnitY * dt;
        // Whole while more than a second is left, then smaller every frame.
        Node.Scale *= Math.Clamp(lifeTime, 0, 1);
        flyDirection.X += shiftAmplitude * MathF.Cos(shiftPeriod * lifeTime + shiftPhaseOmega);
        UpdateColor();
        var moved = Node.Position - lastPosition;
        Trail.Scale = Trail.Scale with { Y = moved.Length() * TrailScale };
        Trail.Angle = float.RadiansToDegrees(MathF.Atan2(moved.Y, moved.X)) - 90;
        lastPosition = Node.Position;
        return true;
    }

    // Seen face on, a piece is white paper; it shows its colour as it tilts.
    void UpdateColor()
    {
        var turn = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Image.Rotation.Y), float.DegreesToRadians(Image.Rotation.X), float.DegreesToRadians(Image.Rotation.Z));
        float facing = Vector3.Dot(Vector3.Transform(Vector3.UnitZ, turn), Vector3.UnitZ);
        Image.Get<Graphic>()!.Color = Hsv(hue, MathF.Abs(1 - facing * facing), 1);
    }

    static Color Hsv(float hue, float saturation, float value)
    {
        float sector = hue * 6 % 6, fraction = sector - MathF.Floor(sector);
        var (p, q, t) = (value * (1 - saturation), value * (1 - saturation * fraction), value * (1 - saturation * (1 - fraction)));
        return (int)sector switch
        {
            0 => new(value, t, p),
            1 => new(q, value, p),
            2 => new(p, value, t),
            3 => new(p, q, value),
            4 => new(t, p, value),
            _ => new(value, p, q),
        };
    }
}
