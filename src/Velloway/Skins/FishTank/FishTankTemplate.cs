using Velloway.Skins.FishTank.Art;

namespace Velloway.Skins.FishTank;

/// <summary>The animated fish-tank background: the backdrop, the scenery, and a fish layer with a template for each kind of fish.</summary>
public static class FishTankTemplate
{
    /// <summary>Where the table's background finds it.</summary>
    public const string Address = "skins/backgrounds/fish_tank";

    /// <summary>Enough that a few are always in sight, few enough to leave the cards the eye's attention.</summary>
    public const int FishCount = 6;

    /// <summary>Half the backdrop's height, in tank units: the fish's paths cross 9 of them.</summary>
    public const float BackdropHalfHeight = 5.4f;

    public static Node Build()
    {
        var camera = new TankCamera();
        var tank = new Node("Fish tank").Fill();
        var space = new TankSpace(tank, camera) { Depths = (-4.25f, 0.25f) };
        var backdrop = new Picture { Fit = PictureFit.Stretch, FillsWindow = true };
        var scenery = new TankScenery { Space = space, Backdrop = backdrop, HalfHeight = BackdropHalfHeight };
        var fishLayer = new Node("Fish").Fill();
        tank.With(new Node("Backdrop").Fill().Carrying(backdrop), new Node("Scenery").Fill().Carrying(scenery), fishLayer);
        return tank.Carrying(new FishTank
        {
            FishCount = FishCount,
            Camera = camera,
            Background = backdrop.Node,
            BackgroundHalfHeight = BackdropHalfHeight,
            FishLayer = fishLayer,
            ContainerTemplate = () => new Node("Swimmer").Fill().Add(new FishContainer()),
            Library = [.. FishArt.Kinds.Select(kind => (Template)(() => Fish(kind)))],
            Space = space,
            Scenery = scenery,
        });
    }

    /// <summary>One fish, facing right, with its collider and the beat of its fins.</summary>
    public static Node Fish(FishKind kind)
    {
        // A fish may swim on into the margins beside the screen, where the tank goes on.
        var view = new FishView(kind) { FillsWindow = true };
        return new Node(kind.Name).Pin(Anchor.Center).Sized(FishView.Frame).Hidden()
            .Carrying(view, new FishCollider(), new FishSpeedController { Animator = view });
    }
}
