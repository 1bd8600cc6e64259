/*
 * Asks the player to accept or refuse a new deal and runs the matching action from Option. Build
 * creates both buttons without actions and stores them in the window, OnCreate attaches Confirm
 * and Decline, and each of these passes through Answer, so one window acts on one answer only.
 * Place draws both the entry and the exit.
 */
using Velloway.Foundation.Sounds;
using Velloway.Ui.Art;

namespace Velloway.Ui.Settings;

/// <summary>Warns that a new draw rule needs a new deal. Either answer closes it; only the new deal clicks.</summary>
public sealed class ChangeRuleWarningWindow : PopUpWindowExtended<ChangeRuleWarningWindowSettings>
{
    public const string Title = "New draw rule";
    public const string Warning = "The new rule needs a new deal. The deal in progress will count as a loss.";

    const float PictureSize = 170;

    Button confirmButton = null!;
    Button declineButton = null!;
    bool isAnswered;

    public static Node Build()
    {
        var (decline, confirm) = (Buttons.Quiet("Keep playing", null), Buttons.Main("New deal", null));
        var cards = new Picture(Emblems.NewGame).Sized(PictureSize).Named("Cards");
        // The window's button fields are filled after Create returns, and OnCreate needs them set.
        var window = Dialog.Create<ChangeRuleWarningWindow>(Title, _ =>
            [cards, Text.Body(Warning).Named("Warning"), Row(decline, confirm).Spaced(Theme.Gap)]);
        (window.confirmButton, window.declineButton) = (confirm.Get<Button>()!, decline.Get<Button>()!);
        return window;
    }

    protected override void OnCreate()
    {
        confirmButton.Clicked += Confirm;
        declineButton.Clicked += Decline;
    }

    protected override void OnDestroy()
    {
        confirmButton.Clicked -= Confirm;
        declineButton.Clicked -= Decline;
    }

    /// <summary>In from the right: x is width − t × width.</summary>
    public override Tween? ShowAnimation() => Slide.In(this, Place);

    public override Tween? HideAnimation() => Slide.Out(this, Place);


    /// <summary>
    /// With a width of 1080, t = 0.25 puts the content at 810 and the dim at 0.25; t = 1 brings
    /// them to 0 and 1.
    /// </summary>
    void Place(float t)
    {
        var frame = Dialog.FrameOf(this);
        frame.Content.Offset = frame.Content.Offset with { X = Node.Width - t * Node.Width };
        frame.Dim.Opacity = t;
    }

    void Confirm()
    {
        if (!Answer())
            return;
        Sound.Instance?.MouseClick();
        // Without an Option or an action nothing runs here, yet the window still closes.
        Option?.ConfirmAction?.Invoke();
        Close();
    }

    void Decline()
    {
        if (!Answer())
            return;
        Option?.DeclineAction?.Invoke();
        Close();
    }

    // A second answer while the window leaves would undo the first.
    bool Answer()
    {
        if (isAnswered)
            return false;
        // Assigns and returns true in one step; nothing sets the flag back.
        return isAnswered = true;
    }
}
