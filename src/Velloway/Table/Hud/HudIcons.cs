/*
 * Loads the HUD and menu icons once, when the class is initialised, and hands out the same shared
 * sprites from then on. The initialisers run together, so an exception from one load makes the
 * whole class unusable, not just that icon.
 */
namespace Velloway.Table.Hud;

/// <summary>The plain icons of the table's controls and of the menu, white so that a tint colours them.</summary>
public static class HudIcons
{
    public static Sprite Settings { get; } = Load("gear");

    public static Sprite Theme { get; } = Load("palette");

    public static Sprite Menu { get; } = Load("list");

    public static Sprite Hint { get; } = Load("lightbulb");

    public static Sprite Undo { get; } = Load("arrow-u-up-left");

    public static Sprite Shuffle { get; } = Load("shuffle");

    public static Sprite AutoComplete { get; } = Load("lightning");

    public static Sprite Console { get; } = Load("terminal-window");

    public static Sprite NewGame { get; } = Load("cards");

    public static Sprite Replay { get; } = Load("arrow-clockwise");

    public static Sprite DailyChallenge { get; } = Load("calendar-star");

    public static Sprite Journey { get; } = Load("map-trifold");

    public static Sprite Goals { get; } = Load("target");

    /// <summary>
    /// Takes the bare file name: "gear" becomes art/icons/gear.svg.
    /// </summary>
    static Sprite Load(string name) => Sprite.Svg($"art/icons/{name}.svg");
}
