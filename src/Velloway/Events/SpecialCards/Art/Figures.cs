/*
 * Loads the SVG figures into static fields, so scenes share the same sprites as subjects, icons
 * and props. A recoloured variant names the same drawing as its plain figure and hands Load the
 * colour pairs to swap.
 */
namespace Velloway.Events.SpecialCards.Art;

/// <summary>The drawn figures of the events. Each is square and stands on its bottom edge.</summary>
static class Figures
{
    public static readonly Sprite Corgi = Load("corgi");
    public static readonly Sprite Paw = Load("paw");
    public static readonly Sprite Kitty = Load("kitty");
    public static readonly Sprite CatPaw = Load("cat-paw");
    public static readonly Sprite Coffee = Load("coffee");
    public static readonly Sprite SwimRing = Load("swim-ring");
    public static readonly Sprite LemonTea = Load("lemon-tea");

    public static readonly Sprite Fish = Load("fish");
    public static readonly Sprite BlueFish = Load("fish", (0xFFB43C, 0x9C9CFF), (0xF0602A, 0x4A50D0), (0xC8481E, 0x34389C));

    public static readonly Sprite Plant = Load("plant");
    /// <summary>
    /// This and DaisyPlant replace the same two source colours, so a change of those in plant.svg
    /// has to be carried into both.
    /// </summary>
    public static readonly Sprite VioletPlant = Load("plant", (0xFFC2D4, 0xD8C8FF), (0xEE5C8C, 0x8460DC));
    public static readonly Sprite DaisyPlant = Load("plant", (0xFFC2D4, 0xFFFFFF), (0xEE5C8C, 0xF4E0B0));

    public static readonly Sprite Donut = Load("donut");
    public static readonly Sprite ChocolateDonut = Load("donut", (0xFFB0CC, 0x96583A), (0xF0609A, 0x60301E));
    public static readonly Sprite MintDonut = Load("donut", (0xFFB0CC, 0xBCF2DC), (0xF0609A, 0x58C4A4));

    /// <summary>
    /// A plain figure passes no pairs and gets an empty swap list; in a pair the drawing's own
    /// colour comes first.
    /// </summary>
    static Sprite Load(string name, params (uint From, uint To)[] palette) =>
        Sprite.Svg($"art/special-cards/{name}.svg", [.. palette.Select(swap => (Color.Hex(swap.From), Color.Hex(swap.To)))]);
}
