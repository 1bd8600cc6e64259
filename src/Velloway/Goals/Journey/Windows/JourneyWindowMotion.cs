namespace Velloway.Goals.Journey.Windows;

/// <summary>How the journey's small windows come and go: down from above the screen with the pop-up sound, and back up.</summary>
static class JourneyWindowMotion
{
    public static Tween Show(Window window)
    {
        return Dialog.Enter(window, frame => Entrances.DropDown(frame.Dim, frame.Content));
    }

    public static Tween Hide(Window window)
    {
        return Dialog.Leave(window, frame => Exits.LiftUp(frame.Dim, frame.Content));
    }
}
