namespace Velloway.Skins.FishTank.Legacy;

/// <summary>
/// One fish on a path of its own, without a tank to replace it: when it has crossed it turns back on a new path. A tap on
/// it within reach triples its pace.
/// </summary>
public sealed class Bezier : Component
{
    const float Reach = 500;
    const float HalfWidth = 4.5f;
    const float AnchorX = 1.5f;
    const float HalfHeight = 2;
    const float Depth = 3;
    const float PacePerSpeed = 0.2f;

    readonly BezierPath path = new();

    public Vector3 From { get => path.From; set => path.From = value; }

    public Vector3 FromAnchor { get => path.FromAnchor; set => path.FromAnchor = value; }

    public Vector3 To { get => path.To; set => path.To = value; }

    public Vector3 ToAnchor { get => path.ToAnchor; set => path.ToAnchor = value; }

    /// <summary>The fish that swims the path.</summary>
    public required Node Test { get; init; }

    public required TankSpace Space { get; init; }

    public FishCollider? FishCollider { get; private set; }

    public float T { get; set; }

    public float Speed { get; set; } = 1;

    protected override void OnStart()
    {
        T = FishContainer.Entry;
        GenerateBezier();
        FishCollider = Test.GetBelow<FishCollider>();
    }

    /// <summary>New ends on either side, anchors a third of the way in at random depths, and a new pace.</summary>
    public void GenerateBezier()
    {
        float side = Rng.Value < 0.5f ? 1 : -1;
        float fromY = Height();
        var (fromAnchorY, fromAnchorZ) = (Height(), Rng.Range(-Depth, Depth));
        float toY = Height();
        var (toAnchorY, toAnchorZ) = (Height(), Rng.Range(-Depth, Depth));
        From = new(-HalfWidth * side, fromY, 0);
        To = new(HalfWidth * side, toY, 0);
        FromAnchor = new(-AnchorX * side, fromAnchorY, fromAnchorZ);
        ToAnchor = new(AnchorX * side, toAnchorY, toAnchorZ);
        Speed = Rng.Range(0.5f, 1.5f);

        static float Height() => Rng.Range(-HalfHeight, HalfHeight);
    }

    public void GetValue(out Vector3 position, out Vector3 direction) => path.GetValue(T, out position, out direction);

    /// <summary>Puts the fish where its path is now, facing along it.</summary>
    public void Redraw()
    {
        GetValue(out var position, out var direction);
        Space.Place(Test, position - Space.FishLayer, direction);
        FishCollider?.Center = position;
    }

    protected override void OnFrame()
    {
        if (Space.IsStill)
            return;
        T += Speed * GameTime.Delta * PacePerSpeed;
        if (T >= FishContainer.Exit)
        {
            T = FishContainer.Entry;
            GenerateBezier();
        }
        Redraw();
        if (Pointer.WasPressed && FishCollider is { } body
            && body.IsHitBy(Space.Camera.Position, Space.RayThroughScreen(Pointer.Position), Reach))
            Speed *= 3;
    }
}
