namespace Velloway.Ui.Legacy;

/// <summary>One button of the general dialog: its label, its look and what it does.</summary>
public sealed class ResultButtonData(string name, ResultButtonData.ButtonType color, Action? callback) : CustomUIItemData("default")
{
    public enum ButtonType
    {
        Ok = 0,
        Cancel = 1,
    }

    public string Name { get; } = name;

    public ButtonType Color { get; } = color;

    /// <summary>Runs on a click; the dialog stays until the action closes it.</summary>
    public Action? Callback { get; } = callback;

    public override int Type => 1;
}
