namespace Velloway.Ui.Legacy;

/// <summary>Marks a legacy pop-up: whether it dims the table behind it, and how its close control closes it.</summary>
public sealed class SimplePopUpScreen : Component
{
    public bool UsesBackgroundDim { get; init; }

    public void OnClose() => PopUpManager.Instance?.Close();
}
