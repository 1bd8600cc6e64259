using Velloway.Skins.FishTank;

namespace Velloway.Tests.Skins.FishTank;

public class TankCameraTests
{
    const float HalfHeight = 5;

    [Theory]
    // Upright, the backdrop's whole height fills the view and its sides are cut.
    [InlineData(0.5625f, 0f, 5f, 1f)]
    [InlineData(0.5625f, 0f, -5f, -1f)]
    [InlineData(1f, 5f, 0f, 0f)]
    // Wide, the backdrop's width fills the view and its bottom edge stays at the bottom.
    [InlineData(1.7778f, 5f, -5f, -1f)]
    [InlineData(1.7778f, -5f, -5f, -1f)]
    public void The_camera_keeps_the_backdrop_filling_the_view(float aspect, float x, float y, float seenY)
    {
        var camera = new TankCamera { Aspect = aspect };
        camera.Fit(HalfHeight);

        Assert.True(camera.Project(new(x, y, 0), out var view, out _));

        Assert.Equal(seenY, view.Y, 0.001f);
        if (aspect > 1)
            Assert.Equal(MathF.Sign(x), view.X, 0.001f);
    }

    [Fact]
    public void What_is_nearer_shows_larger_and_what_is_behind_the_camera_not_at_all()
    {
        var camera = new TankCamera { Aspect = 0.5625f };
        camera.Fit(HalfHeight);

        camera.Project(new(0, 0, 0), out _, out float far);
        camera.Project(new(0, 0, -3), out _, out float near);

        Assert.True(near > far);
        Assert.False(camera.Project(camera.Position - Vector3.UnitZ, out _, out _));
    }
}
