using Velloway.Foundation.Settings;

namespace Velloway.Ui.Settings;

/// <summary>A row of the settings window that shows and changes one key of the settings.</summary>
public abstract class SettingsItem : Component
{
    SettingsModel? model;

    public required string Key { get; init; }

    /// <summary>What the row stores under its key; nothing reads it.</summary>
    public virtual Type? AllowedType => null;

    protected SettingsModel Model => model ??= Injector.Get<SettingsModel>();

    /// <summary>Shows the stored value again.</summary>
    public virtual void Refresh() { }
}
