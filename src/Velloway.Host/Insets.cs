/*
 * Holds four edge distances and their sum along each axis; a plain number converts to equal edges,
 * so 8 gives a Horizontal of 16.
 */
namespace Velloway.Host;

/// <summary>A distance from each of a rectangle's four edges.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float inset) => All(inset);
}
