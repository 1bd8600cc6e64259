namespace Velloway.Tools.WinScript;

/// <summary>A place in the window, in whole pixels from its top left corner.</summary>
readonly record struct Point(int X, int Y)
{
    public static Point Of(Vector2 window) => new((int)MathF.Round(window.X), (int)MathF.Round(window.Y));

    public override string ToString() => $"{X} {Y}";
}
