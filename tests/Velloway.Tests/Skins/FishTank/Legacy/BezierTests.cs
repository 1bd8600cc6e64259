/*
 * Follows one fish driven by the older `Bezier` component through a full crossing and onto its
 * next path. The progress `T` starts below 0, passes 1 at the far end and drops below 0 again when
 * a new path begins.
 */
using Velloway.Skins.FishTank;
using Velloway.Skins.FishTank.Art;
using Velloway.Skins.FishTank.Legacy;

namespace Velloway.Tests.Skins.FishTank.Legacy;

public sealed class BezierTests : IDisposable
{
    readonly Game game = Game.Blank();

    [Fact]
    public void A_lone_fish_crosses_and_comes_back_on_a_new_path_from_before_its_start()
    {
        var view = Scene.Add(new Node("Water").Fill());
        var fish = FishTankTemplate.Fish(FishArt.Kinds[0]);
        fish.Active = true;
        var swimmer = view.Carrying(new Bezier { Test = view.AddChild(fish), Space = new TankSpace(view, new TankCamera()) })
            .Get<Bezier>()!;
        game.Step();
        Assert.Equal(FishContainer.Entry, swimmer.T, 0.01f);
        // Absolute values, because the fish may start from either side.
        Assert.Equal((FishContainer.HalfWidth, 1.5f), (MathF.Abs(swimmer.From.X), MathF.Abs(swimmer.FromAnchor.X)));
        Assert.Equal(-swimmer.From.X, swimmer.To.X);

        var crossed = swimmer.To;
        // The two waits must come in this order: `T` is also below 0 at the very start, so the
        // second one means a new path only after the first has been met.
        game.WaitUntil(() => swimmer.T > 1, seconds: 30);
        game.WaitUntil(() => swimmer.T < 0, seconds: 5);

        Assert.NotEqual(crossed, swimmer.To);
        Assert.InRange(swimmer.Speed, 0.5f, 1.5f);
    }

    public void Dispose() => game.Dispose();
}
