namespace Velloway.Skins.FishTank;

/// <summary>Beats a fish's fins as fast as the fish is moving, so that a startled fish thrashes and a still one rests.</summary>
public sealed class FishSpeedController : Component
{
    const float BeatPerUnitOfSpeed = 1.5f;

    /// <summary>Nothing reads it: the beat follows how far the fish really moved.</summary>
    public float Speed { get; set; } = 1;

    public Vector3 LastPosition { get; private set; }

    public FishView? Animator { get; set; }

    FishCollider? body;

    protected override void OnStart() => body = Node.Get<FishCollider>();

    protected override void OnFrame()
    {
        // Time that stands still would make every fish infinitely fast.
        if (GameTime.Delta <= 0)
            return;
        var position = body?.Center ?? Vector3.Zero;
        Animator?.SpeedAnimation = Vector3.Distance(position, LastPosition) / GameTime.Delta * BeatPerUnitOfSpeed;
        LastPosition = position;
    }
}
