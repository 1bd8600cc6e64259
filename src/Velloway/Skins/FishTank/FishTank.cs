namespace Velloway.Skins.FishTank;

/// <summary>
/// Keeps <see cref="FishCount"/> fish swimming across the tank, each on its own path: one that has crossed is replaced at
/// once by a new fish of a random kind. A tap startles every fish under it. The camera is fitted to the backdrop each frame.
/// </summary>
public sealed class FishTank : Component
{
    readonly List<FishContainer> containers = [];

    public int FishCount { get; init; } = 1;

    public required TankCamera Camera { get; init; }

    /// <summary>The backdrop picture, which the camera keeps filling the view.</summary>
    public required Node Background { get; init; }

    /// <summary>Half the backdrop's height, in tank units.</summary>
    public required float BackgroundHalfHeight { get; init; }

    public required Node FishLayer { get; init; }

    public required Func<FishContainer> ContainerTemplate { get; init; }

    /// <summary>One template per kind of fish.</summary>
    public required IReadOnlyList<Template> Library { get; init; }

    public required TankSpace Space { get; init; }

    /// <summary>Where the fish layer lies in front of the backdrop, and how far above the middle of the view.</summary>
    public (float Depth, float Lift) FishLayerPlace { get; init; } = (-2, 0.3f);

    /// <summary>Draws the tank around the fish; it is laid out again whenever the camera sees a new shape.</summary>
    public TankScenery? Scenery { get; init; }

    public IReadOnlyList<FishContainer> Containers => containers;

    protected override void OnStart()
    {
        Space.IsStill = !Runtime.Current.HasFocus;
        FitCamera();
        CreateContainers(randomPosition: true);
    }

    /// <summary>Adds fish until there are <see cref="FishCount"/>.</summary>
    public void CreateContainers(bool randomPosition)
    {
        while (containers.Count < FishCount)
        {
            var container = ContainerTemplate();
            container.Space = Space;
            FishLayer.AddChild(container.Node);
            containers.Add(container);
            container.OnComplete += OnFishContainerPlayingComplete;
            container.Node.Active = true;
            container.SetFish(Library[Rng.Range(0, Library.Count)](), randomPosition);
        }
    }

    public void OnFishContainerPlayingComplete(FishContainer container)
    {
        container.OnComplete -= OnFishContainerPlayingComplete;
        containers.Remove(container);
        container.Node.Destroy();
        CreateContainers(randomPosition: false);
    }

    protected override void OnFrame()
    {
        if (Space.IsStill || !Pointer.WasPressed)
            return;
        var origin = Camera.Position;
        var way = Space.RayThroughScreen(Pointer.Position);
        foreach (var container in containers)
        {
            if (container.FishCollider?.IsHitBy(origin, way) == true)
                container.StartleFish();
        }
    }

    protected override void AfterFrame()
    {
        if (Space.IsStill)
            return;
        FitCamera();
        DrawFarthestFirst();
    }

    protected override void OnFocus(bool focused) => Space.IsStill = !focused;

    protected override void OnDestroy() => Space.Dispose();

    // Like a picture background, the tank also fills the margins beside a screen that keeps its shape in the window.
    void CoverWindow()
    {
        if (Node.Parent is not { } parent)
            return;
        var window = Screen.WindowArea;
        Node.OffsetMin = parent.FromScreen(window.Min) - parent.Rect.Min;
        Node.OffsetMax = parent.FromScreen(window.Max) - parent.Rect.Max;
    }

    void DrawFarthestFirst()
    {
        for (int rank = 0; rank < containers.Count; rank++)
        {
            for (int i = 0; i < containers.Count; i++)
            {
                if (FartherThan(i) == rank)
                    containers[i].Node.SiblingIndex = rank;
            }
        }
    }

    int FartherThan(int index)
    {
        float depth = DepthOf(containers[index]);
        int farther = 0;
        for (int i = 0; i < containers.Count; i++)
        {
            float other = DepthOf(containers[i]);
            if (other > depth || (other == depth && i < index))
                farther++;
        }
        return farther;
    }

    static float DepthOf(FishContainer container) => container.FishCollider?.Center.Z ?? 0;

    // A wide view shows only the lower part of the backdrop, so the fish layer follows the camera to stay in sight.
    void FitCamera()
    {
        CoverWindow();
        Camera.Aspect = Node.Size.Y > 0 ? Node.Size.X / Node.Size.Y : 1;
        Camera.Fit(BackgroundHalfHeight);
        Space.FishLayer = new(0, Camera.Position.Y + FishLayerPlace.Lift, FishLayerPlace.Depth);
        Scenery?.Lay();
    }
}
