namespace Velloway.Ui.Settings;

/// <summary>A preview of the skin in use in one group; a tap opens the chooser on that group's tab.</summary>
public sealed class SettingsItemSkin : Component
{
    public const string CardBacks = "cards-back";
    public const string CardFaces = "cards-face";
    public const string Backgrounds = "backgrounds";

    public required Button Button { get; init; }

    public required Picture SkinImage { get; init; }

    public required string SkinGroup { get; init; }

    /// <summary>The chooser's tab for the group; any group it does not know opens on the backgrounds.</summary>
    public SettingsSkinWindowSettings.Tabs Tab => SkinGroup switch
    {
        CardBacks => SettingsSkinWindowSettings.Tabs.CardBack,
        CardFaces => SettingsSkinWindowSettings.Tabs.CardFace,
        _ => SettingsSkinWindowSettings.Tabs.Background,
    };
}
