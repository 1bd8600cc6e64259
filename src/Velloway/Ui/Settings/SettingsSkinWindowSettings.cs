namespace Velloway.Ui.Settings;

/// <summary>The tab that the design chooser opens on.</summary>
public sealed class SettingsSkinWindowSettings(SettingsSkinWindowSettings.Tabs activeTab) : IWindowSettings
{
    public enum Tabs
    {
        Background = 0,
        CardFace = 1,
        CardBack = 2,
    }

    public Tabs ActiveTab { get; } = activeTab;
}
