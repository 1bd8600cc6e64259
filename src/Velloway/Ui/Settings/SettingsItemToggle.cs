using Velloway.Ui.Widgets;

namespace Velloway.Ui.Settings;

/// <summary>An on and off row. A tap stores and saves the opposite value, then tells <see cref="OnToggle"/> the stored one.</summary>
public sealed class SettingsItemToggle : SettingsItem
{
    public bool Value { get; private set; }

    public required Switch SwitchComponent { get; init; }

    public required Button Button { get; init; }

    /// <summary>The row shows on while the stored value is off, for a key that says the opposite of its row.</summary>
    public bool InverseValue { get; init; }

    public event Action<bool>? OnToggle;

    public override void Refresh()
    {
        Value = Model.GetValue<bool>(Key) ^ InverseValue;
        if (Value)
            SwitchComponent.SwitchToOn();
        else
            SwitchComponent.SwitchToOff();
    }

    protected override void OnCreate()
    {
        Refresh();
        Button.Clicked += Flip;
    }

    protected override void OnDestroy() => Button.Clicked -= Flip;

    void Flip()
    {
        bool stored = Model.ToggleBool(Key);
        Model.Save();
        Refresh();
        OnToggle?.Invoke(stored);
    }
}
