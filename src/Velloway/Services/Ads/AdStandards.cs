using Velloway.Ui.Layout;

namespace Velloway.Services.Ads;

/// <summary>The usual banner heights and the medium rectangle's size, for when the network has not said.</summary>
public static class AdStandards
{
    // Sizes in "dp" assume 160 of them to the inch.
    const float DotsPerInch = 160;
    const float TallScreen = 720;
    const float MediumScreen = 400;
    const int TabletBanner = 90;
    const int PhoneBanner = 50;
    const int SmallBanner = 32;

    /// <summary>The medium rectangle, in density-independent units.</summary>
    public static (int Width, int Height) MrecRect => (300, 250);

    /// <summary>The medium rectangle in pixels, cut down to whole ones.</summary>
    public static (int Width, int Height) MrecRectPx => ((int)(Scale * MrecRect.Width), (int)(Scale * MrecRect.Height));

    /// <summary>The banner's height in density-independent units, by the size of the screen.</summary>
    public static float BannerHeight
    {
        get
        {
            float height = Screen.Height / Scale;
            if (height > TallScreen && DeviceOrientationHandler.IsTablet)
                return TabletBanner;
            return height > MediumScreen ? PhoneBanner : SmallBanner;
        }
    }

    static float Scale => Screen.Dpi / DotsPerInch;

    /// <summary>The banner's height in pixels, for a density rounded to a whole number.</summary>
    public static int CalculateBannerHeight()
    {
        int density = (int)MathF.Round(Scale, MidpointRounding.ToEven);
        if (density * MediumScreen >= Screen.Height)
            return density * SmallBanner;
        return density * TallScreen < Screen.Height ? density * TabletBanner : density * PhoneBanner;
    }
}
