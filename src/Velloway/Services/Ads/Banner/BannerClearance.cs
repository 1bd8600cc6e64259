using Velloway.Ui.Layout;

namespace Velloway.Services.Ads.Banner;

/// <summary>
/// Fills its parent except for the strips that a banner holds, so that what it carries, the table, is never under one.
/// The banner lies inside the safe area, so a strip begins where the safe area does.
/// </summary>
public sealed class BannerClearance : Component
{
    DisplayService display = null!;
    (Vector2 Screen, float Scale) laidOutFor;

    protected override void OnStart()
    {
        display = Injector.Get<DisplayService>();
        display.ChangeScreenViewport += LayOut;
        LayOut();
    }

    protected override void OnFrame()
    {
        if (laidOutFor != (Screen.Size, ParentScale))
            LayOut();
    }

    protected override void OnDestroy() => display.ChangeScreenViewport -= LayOut;

    float ParentScale => Node.Parent?.ScreenScale.Y is { } scale and > 0 ? scale : 1;

    void LayOut()
    {
        laidOutFor = (Screen.Size, ParentScale);
        var safe = Screen.SafeArea;
        float top = display.TopOffset > 0 ? display.TopOffset + Screen.Height - safe.Top : 0;
        float bottom = display.DownOffset > 0 ? display.DownOffset + safe.Bottom : 0;
        float left = display.LeftOffset > 0 ? display.LeftOffset + safe.Left : 0;
        float right = display.RightOffset > 0 ? display.RightOffset + Screen.Width - safe.Right : 0;
        float scale = ParentScale;
        Node.Fill(new Insets(left / scale, top / scale, right / scale, bottom / scale));
    }
}
