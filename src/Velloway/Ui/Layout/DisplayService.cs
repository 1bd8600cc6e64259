namespace Velloway.Ui.Layout;

/// <summary>Keeps a strip of the screen, such as a banner's, clear of the game's layout.</summary>
public sealed class DisplayService
{
    // Sizes in "dp" assume 160 of them to the inch.
    const float DotsPerInch = 160;

    /// <summary>The reserved strips, in screen pixels.</summary>
    public float Left { get; private set; }

    public float Right { get; private set; }

    public float Top { get; private set; }

    public float Bottom { get; private set; }

    public event Action? ChangeScreenViewport;

    /// <summary>
    /// Reserves a strip of that height on the side the direction points to: the top for an upward direction, the bottom
    /// for a level one; a downward one reserves no vertical strip. A sideways part reserves a strip on that side too.
    /// </summary>
    public void Occupy(Vector2 position, float heightDp)
    {
        (Left, Right, Top, Bottom) = (0, 0, 0, 0);
        float height = heightDp * (Screen.Dpi / DotsPerInch);
        if (position.Y > 0)
            Top = height;
        else if (position.Y == 0)
            Bottom = height;
        if (position.X < 0)
            Left = height;
        else if (position.X > 0)
            Right = height;
        ChangeScreenViewport?.Invoke();
    }

    /// <summary>Gives every strip back to the layout.</summary>
    public void Deoccupy()
    {
        (Left, Right, Top, Bottom) = (0, 0, 0, 0);
        ChangeScreenViewport?.Invoke();
    }
}
