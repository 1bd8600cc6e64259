namespace Velloway.Ui.Layout;

/// <summary>Keeps a strip of the screen, such as a banner's, clear of the game's layout.</summary>
public sealed class DisplayService
{
    // Sizes in "dp" assume 160 of them to the inch.
    const float DotsPerInch = 160;

    /// <summary>The reserved strips, in screen pixels.</summary>
    public float LeftOffset { get; private set; }

    public float RightOffset { get; private set; }

    public float TopOffset { get; private set; }

    public float DownOffset { get; private set; }

    public event Action? ChangeScreenViewport;

    /// <summary>
    /// Reserves a strip of that height on the side the direction points to: the top for an upward direction, the bottom
    /// for a level one; a downward one reserves no vertical strip. A sideways part reserves a strip on that side too.
    /// </summary>
    public void Occupy(Vector2 position, float heightDp)
    {
        (LeftOffset, RightOffset, TopOffset, DownOffset) = (0, 0, 0, 0);
        float height = heightDp * (Screen.Dpi / DotsPerInch);
        if (position.Y > 0)
            TopOffset = height;
        else if (position.Y == 0)
            DownOffset = height;
        if (position.X < 0)
            LeftOffset = height;
        else if (position.X > 0)
            RightOffset = height;
        ChangeScreenViewport?.Invoke();
    }

    /// <summary>Gives every strip back to the layout.</summary>
    public void Deoccupy()
    {
        (LeftOffset, RightOffset, TopOffset, DownOffset) = (0, 0, 0, 0);
        ChangeScreenViewport?.Invoke();
    }
}
