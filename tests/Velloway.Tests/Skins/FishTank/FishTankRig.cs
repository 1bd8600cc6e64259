using Velloway.Skins.FishTank;

namespace Velloway.Tests.Skins.FishTank;

/// <summary>A fish tank alone on the screen, with ways to hold a fish where a test wants it.</summary>
sealed class FishTankRig
{
    public FishTankRig(Game game)
    {
        Scene.Add(FishTankTemplate.Build());
        game.Step();
        Tank = Scene.Find<Velloway.Skins.FishTank.FishTank>()!;
    }

    public Velloway.Skins.FishTank.FishTank Tank { get; }

    /// <summary>Sets a fish half way along a straight path across the tank, through <paramref name="point"/> of its layer.</summary>
    public void Hold(FishContainer container, Vector3 point)
    {
        var step = new Vector3(FishContainer.HalfWidth, 0, 0);
        var path = container.Path!;
        (path.From, path.FromAnchor, path.ToAnchor, path.To) = (point - step, point - step / 3, point + step / 3, point + step);
        container.PathPosition = 0.5f;
        container.DrawFish();
    }

    public float BeatOf(FishContainer container) => container.Fish!.Get<FishView>()!.SpeedAnimation;

    /// <summary>Everything in the tank that moves: the fish, their fins, the plants and the bubbles.</summary>
    public string Snapshot() => string.Join(" ", Tank.Node.Subtree().Select(node =>
        $"{node.Name}@{node.Position}/{node.Rotation}/{node.Get<FishView>()?.Phase}/{node.Get<SwayingPlant>()?.Lean}"));
}
