namespace Velloway.Ui.Menu;

/// <summary>The partner looks by the prefix that the player's skin key holds.</summary>
public static class SkinPacks
{
    public const string Larkspin = "Larkspin/";
    public const string Corvane = "Corvane/";
    public const string Dunmarrow = "Dunmarrow/";

    /// <summary>Every look the HUD has a template for, the game's own first.</summary>
    public static IReadOnlyList<string> All { get; } = ["", Larkspin, Corvane, Dunmarrow];
}
