namespace Velloway.Ui.Settings;

/// <summary>A row with a text to type; the end of editing hands the text on.</summary>
public sealed class SettingsItemInput : SettingsItem
{
    public string Value => InputField.Text;

    public required TextField InputField { get; init; }

    public event Action<string>? OnEndEdit;

    protected override void OnCreate() => InputField.EditingEnded += EndEdit;

    protected override void OnDestroy() => InputField.EditingEnded -= EndEdit;

    void EndEdit(string text)
    {
        Refresh();
        OnEndEdit?.Invoke(text);
    }
}
