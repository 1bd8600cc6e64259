namespace Velloway.Ui.Dialogs;

/// <summary>The body of the confirmation dialog: a title, a text, a warning sign, and OK or Yes and No.</summary>
public sealed class OkYesNoScreen : Component
{
    public enum Modes
    {
        Ok = 0,
        YesNo = 1,
    }

    public required Node ButtonOk { get; init; }

    public required Node ButtonYes { get; init; }

    public required Node ButtonNo { get; init; }

    public required Node WarningSign { get; init; }

    public required Label TextTitle { get; init; }

    public required Label TextMain { get; init; }

    public string Title
    {
        get => TextTitle.Text;
        set => TextTitle.Text = value;
    }

    public string Text
    {
        get => TextMain.Text;
        set => TextMain.Text = value;
    }

    public bool IsShownWarningSign
    {
        get => WarningSign.Active;
        set => WarningSign.Active = value;
    }

    /// <summary>OK alone, or Yes and No; any other mode shows no button at all.</summary>
    public void SetMode(Modes mode)
    {
        ButtonOk.Active = mode == Modes.Ok;
        ButtonYes.Active = ButtonNo.Active = mode == Modes.YesNo;
    }
}
