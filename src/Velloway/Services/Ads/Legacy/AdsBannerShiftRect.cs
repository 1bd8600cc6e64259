namespace Velloway.Services.Ads.Legacy;

/// <summary>Once made room for the banner by moving its node; now it only looks, five seconds after it starts.</summary>
public sealed class AdsBannerShiftRect : Component
{
    const float WaitSeconds = 5;

    /// <summary>What it found: its own rectangle and the usual banner height.</summary>
    public (Rect Rect, float BannerHeight)? Measured { get; private set; }

    protected override void OnStart() => RunAfter(WaitSeconds, () => Measured = (Node.Rect, AdStandards.BannerHeight));
}
