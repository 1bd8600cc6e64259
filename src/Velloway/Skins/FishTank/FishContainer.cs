namespace Velloway.Skins.FishTank;

/// <summary>Carries one fish along its own path across the tank, from one side to the other, and says when it is through.</summary>
public sealed class FishContainer : Component
{
    /// <summary>The ends of every path, left and right of the tank's middle.</summary>
    public const float HalfWidth = 4.5f;

    const float HalfHeight = 2;
    const float Depth = 3;
    const float PacePerSpeed = 0.2f;
    const int PathSegments = 20;

    /// <summary>Where a new fish starts on its curve: before the curve's start, so that it swims in from out of sight.</summary>
    public const float Entry = -0.2f;

    /// <summary>Where a fish leaves, as far past the curve's end.</summary>
    public const float Exit = 1.2f;

    FishCollider? fishCollider;

    public BezierPath? Path { get; private set; }

    public Node? Fish { get; private set; }

    public float Speed { get; set; }

    /// <summary>How far along its curve the fish is: 0 at its start, 1 at its end.</summary>
    public float PathPosition { get; set; }

    public FishCollider? FishCollider => fishCollider;

    /// <summary>Where the tank's fish swim; the container places its fish through it.</summary>
    public TankSpace? Space { get; set; }

    /// <summary>Raised once the fish has swum past the end of its path.</summary>
    public event Action<FishContainer>? OnComplete;

    public void SetFish(Node fish, bool randomPosition)
    {
        Fish = Node.AddChild(fish);
        fish.Active = true;
        fishCollider = fish.GetBelow<FishCollider>();
        BuildPath();
        if (randomPosition)
            PathPosition = Rng.Value;
        DrawFish();
    }

    /// <summary>A new way across, from a random side, with random heights and a random depth for its middle.</summary>
    public void BuildPath()
    {
        float side = Rng.Value < 0.5f ? 1 : -1;
        float early = Rng.Range(0.18f, 0.48f);
        float late = Rng.Range(0.51f, 0.81f);
        float start = -HalfWidth * side;
        float span = 2 * HalfWidth * side;
        Path = new BezierPath { From = new(start, Height(), 0) };
        Path.FromAnchor = new(start + span * Math.Clamp(early, 0, 1), Height(), Rng.Range(-Depth, Depth));
        Path.ToAnchor = new(start + span * late, Height(), Rng.Range(-Depth, Depth));
        Path.To = new(HalfWidth * side, Height(), 0);
        Speed = Rng.Range(0.3f, 0.6f);
        PathPosition = Entry;
        Path.GeneratePoints(PathSegments);

        static float Height() => Rng.Range(-HalfHeight, HalfHeight);
    }

    /// <summary>Puts the fish where its path is now, facing the way the path runs.</summary>
    public void DrawFish()
    {
        if (Path is null || Fish is null || Space is null)
            return;
        Path.GetValue(PathPosition, out var position, out var direction);
        Space.Place(Fish, position, direction);
        fishCollider?.Center = Space.ToTank(position);
    }

    /// <summary>Each startle triples the pace, with no limit; the next fish swims calmly again.</summary>
    public void StartleFish() => Speed *= 3;

    /// <summary>A segment between two points of this container, in the tank's own coordinates, for drawing paths while tuning.</summary>
    public (Vector3 From, Vector3 To) DrawGlobalLine(Vector3 from, Vector3 to) =>
        Space is null ? (from, to) : (Space.ToTank(from), Space.ToTank(to));

    protected override void OnFrame()
    {
        if (Path is null || Space?.IsStill == true)
            return;
        PathPosition += Speed * GameTime.Delta * PacePerSpeed;
        DrawFish();
        if (PathPosition >= Exit)
            OnComplete?.Invoke(this);
    }
}
