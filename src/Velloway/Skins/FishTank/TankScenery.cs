using Velloway.Skins.FishTank.Art;

namespace Velloway.Skins.FishTank;

/// <summary>
/// The tank around the fish. What never moves is one picture, cut to the view, so it costs a single copy a frame; only the
/// tops of the tall plants lean with the water, and bubbles rise from the boulders.
/// </summary>
public sealed class TankScenery : Component
{
    const float SwayDegrees = 1.6f;
    const float SwaySeconds = 6.5f;
    const int Bubbles = 6;
    const float BubbleRise = 150;
    const float BubbleWander = 14;

    // Bubbles thin out and are gone before the surface, where the light is brightest.
    const float BubbleFadeShare = 0.3f;

    static float HalfSide => Seabed.Side / 2;

    readonly List<(SwayingPlant Plant, Vector2 Joint, float Phase)> plants = [];
    readonly List<(Picture Picture, float Start, float Width)> bubbles = [];
    Vector2 laidFor;
    float time;

    public required TankSpace Space { get; init; }

    public required Picture Backdrop { get; init; }

    /// <summary>Half the height of the painted tank, in tank units.</summary>
    public required float HalfHeight { get; init; }

    protected override void OnCreate()
    {
        foreach (var (top, joint) in TankArt.Swaying)
            plants.Add((Add(new SwayingPlant(top) { MostLean = SwayDegrees, FillsWindow = true }, Anchor.Bottom), joint, Rng.Range(0, MathF.Tau)));
        for (int i = 0; i < Bubbles; i++)
            bubbles.Add((Add(new Picture(TankArt.Bubble) { Fit = PictureFit.Stretch }, Anchor.Center), (float)i / Bubbles, Rng.Range(18f, 38f)));
    }

    /// <summary>Places everything again when the view has changed shape; the camera must have been fitted to it.</summary>
    public void Lay()
    {
        if (Node.Size == laidFor || Node.Size.X <= 0 || Node.Size.Y <= 0)
            return;
        laidFor = Node.Size;
        Backdrop.Sprite = BackdropFor(laidFor);
        foreach (var (plant, joint, _) in plants)
            Put(plant.Node, plant.Sprite, joint, plant.Sprite.Size.X);
        foreach (var (picture, _, width) in bubbles)
            Put(picture.Node, TankArt.Bubble, TankArt.BubbleSpring, width);
        Animate();
    }

    /// <summary>The part of the painted backdrop that the camera sees, painted at the view's size.</summary>
    Sprite BackdropFor(Vector2 size)
    {
        var (min, max) = Space.Camera.Sees(0);
        var (topLeft, bottomRight) = (ToPainted(new(min.X, max.Y)), ToPainted(new(max.X, min.Y)));
        var cut = bottomRight - topLeft;
        return Sprite.Paint("Tank backdrop", size.X, size.Y, canvas =>
        {
            canvas.Scale(size.X / cut.X, size.Y / cut.Y);
            canvas.Translate(-topLeft.X, -topLeft.Y);
            TankArt.PaintBackdrop(canvas);
        });
    }

    protected override void OnFrame()
    {
        if (Space.IsStill)
            return;
        time += GameTime.Delta;
        Animate();
    }

    void Animate()
    {
        foreach (var (plant, _, phase) in plants)
            plant.Lean = SwayDegrees * MathF.Sin(time * MathF.Tau / SwaySeconds + phase);
        float height = TankArt.BubbleSpring.Y;
        for (int i = 0; i < bubbles.Count; i++)
        {
            var (picture, start, _) = bubbles[i];
            float risen = (start * height + time * BubbleRise) % height;
            Space.Show(FromPainted(TankArt.BubbleSpring + new Vector2(BubbleWander * MathF.Sin(risen / 40 + i), -risen)), out var at, out _);
            picture.Node.Position = at;
            picture.Alpha = Math.Clamp((1 - risen / height) / BubbleFadeShare, 0, 1);
        }
    }

    T Add<T>(T graphic, Vector2 pivot) where T : Graphic
    {
        var node = Node.AddChild(new Node(graphic.GetType().Name).Pin(Anchor.Center));
        node.Pivot = pivot;
        return node.Add(graphic);
    }

    /// <summary>Puts a node at a point of the painted tank, as wide as its sprite was painted there.</summary>
    void Put(Node node, Sprite sprite, Vector2 painted, float width)
    {
        Space.Show(FromPainted(painted), out var onNode, out float unitsToNode);
        node.Position = onNode;
        node.Size = new Vector2(width, width * sprite.Size.Y / sprite.Size.X) * unitsToNode * HalfHeight / HalfSide;
    }

    Vector3 FromPainted(Vector2 painted) =>
        new((painted.X - HalfSide) / HalfSide * HalfHeight, (HalfSide - painted.Y) / HalfSide * HalfHeight, 0);

    Vector2 ToPainted(Vector2 tank) => new(tank.X / HalfHeight * HalfSide + HalfSide, HalfSide - tank.Y / HalfHeight * HalfSide);
}
