using Velloway.Foundation.Sounds;

namespace Velloway.Goals.Journey.Windows;

/// <summary>How the journey's small windows come and go: down from above the screen with the pop-up sound, and back up.</summary>
static class JourneyWindowMotion
{
    public static Tween Show(Window window)
    {
        Sound.Instance?.Popup();
        var frame = Dialog.FrameOf(window);
        return Entrances.DropDown(frame.Dim, frame.Content);
    }

    public static Tween Hide(Window window)
    {
        Sound.Instance?.Dropdown();
        var frame = Dialog.FrameOf(window);
        return Exits.LiftUp(frame.Dim, frame.Content);
    }
}
