using Velloway.Ui.Art;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>The daily star that flies from the win into its day: a face, and a rim that shows as it turns.</summary>
public sealed class Coin3d : Component
{
    const float RimShare = 0.5f;

    public static Coin3d Create(float side)
    {
        var coin = new Coin3d();
        var rim = new Picture().Tinted(Theme.Brass);
        new Node("Daily star").Sized(side).Carrying(new Picture(Emblems.DailyStar), coin).With(
            rim.Node.Fill().Named("Rim").Carrying(new CoinEdge { Radius = side * RimShare * 0.8f, Depth = side / 8 }));
        coin.Node.IgnoresPointer = true;
        return coin;
    }

    public void SelfDestroy() => Node.Destroy();
}
