using SkiaSharp;

namespace Velloway.Skins.FishTank;

/// <summary>
/// The water of one tank: where its fish layer lies in the tank, and how a point of the tank shows on the tank's node, whose
/// middle is the middle of the camera's view.
/// </summary>
public sealed class TankSpace(Node view, TankCamera camera) : IDisposable
{
    // Fine enough that a fish swimming deeper never visibly changes its shade at one step.
    const int HazeSteps = 12;

    /// <summary>How far a fish may lean while climbing or diving, in degrees; more would read as a fish in trouble.</summary>
    const float SteepestClimb = 35;

    readonly SKColorFilter?[] hazes = new SKColorFilter?[HazeSteps];

    public TankCamera Camera => camera;

    /// <summary>The colour that the water gives what is far away.</summary>
    public Color Water { get; init; } = Color.Hex(0x0E4C66);

    /// <summary>How much of the water's colour the nearest and the farthest fish take, from 0 to 1.</summary>
    public (float Near, float Far) Haze { get; init; } = (0.1f, 0.5f);

    /// <summary>The depths, in the tank, of the nearest and the farthest water that fish swim in.</summary>
    public (float Near, float Far) Depths { get; init; } = (-6, 0);

    /// <summary>Where the fish layer's origin lies in the tank.</summary>
    public Vector3 FishLayer { get; set; }

    /// <summary>How many tank units the fish art's frame is long.</summary>
    public float FishLength { get; init; } = 1.1f;

    /// <summary>While set, nothing in the tank moves: a window without focus needs no new frames.</summary>
    public bool IsStill { get; set; }

    public Vector3 ToTank(Vector3 inFishLayer) => FishLayer + inFishLayer;

    /// <summary>Where a point of the tank shows on the view node, and how many node units one tank unit spans there.</summary>
    public bool Show(Vector3 point, out Vector2 onNode, out float unitsToNode)
    {
        bool seen = camera.Project(point, out var onView, out float unitsToView);
        var size = view.Size;
        (onNode, unitsToNode) = (onView * size / 2, unitsToView * size.Y);
        return seen;
    }

    /// <summary>A point of the screen, as the way from the camera through it.</summary>
    public Vector3 RayThroughScreen(Vector2 point) => camera.RayThrough(view.FromScreen(point) / (view.Size / 2));

    /// <summary>
    /// Places a fish at a point of the fish layer, sized for its distance, and turns it to face along
    /// <paramref name="direction"/>: away from or towards the camera it narrows, and crossing over it turns round.
    /// </summary>
    public void Place(Node fish, Vector3 point, Vector3 direction)
    {
        if (!Show(ToTank(point), out var onNode, out float unitsToNode))
        {
            fish.Scale = Vector2.Zero;
            return;
        }
        float across = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        float turn = float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X));
        float climb = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(direction.Y, across)), -SteepestClimb, SteepestClimb);
        fish.Position = onNode;
        fish.Scale = new(FishLength * unitsToNode / FishView.Frame.X);
        fish.Rotation = new(0, turn, climb);
        fish.Get<FishView>()?.Haze = HazeAt(ToTank(point).Z);
    }

    /// <summary>A filter that mixes the water's colour into a fish at that depth, one of a few shared by all the fish.</summary>
    public SKColorFilter HazeAt(float z)
    {
        // All are made the first time: a fish that reaches a new depth in the middle of play then costs nothing.
        if (hazes[0] is null)
        {
            for (int i = 0; i < HazeSteps; i++)
                hazes[i] = Mix(float.Lerp(Haze.Near, Haze.Far, (float)i / (HazeSteps - 1)));
        }
        float depth = Math.Clamp((z - Depths.Near) / (Depths.Far - Depths.Near), 0, 1);
        return hazes[(int)MathF.Round(depth * (HazeSteps - 1))]!;
    }

    public void Dispose()
    {
        for (int i = 0; i < hazes.Length; i++)
        {
            hazes[i]?.Dispose();
            hazes[i] = null;
        }
    }

    /// <summary>Colour × (1 − share) + water × share, on each channel.</summary>
    SKColorFilter Mix(float share)
    {
        byte kept = (byte)MathF.Round(255 * (1 - share));
        return SKColorFilter.CreateLighting(new SKColor(kept, kept, kept),
            new SKColor((byte)(Water.R * 255 * share), (byte)(Water.G * 255 * share), (byte)(Water.B * 255 * share)));
    }
}
