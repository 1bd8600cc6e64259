namespace Velloway.Ui.Windows;

public partial class WindowManagerNext
{
    void FollowOrientation()
    {
        var orientation = Orientation;
        if (currentOrientation == orientation)
            return;
        currentOrientation = orientation;
        foreach (var window in register.ToArray())
        {
            if (window.Orientation != WindowOrientation.Multiscreen && window.Orientation != orientation)
                Reload(window);
        }
        foreach (var window in register.ToArray())
            window.OnOrientationChanged(currentOrientation);
        OrientationChanged?.Invoke();
    }

    /// <summary>Rebuilds a window from the template for the current orientation, with the same settings and follow-up.</summary>
    void Reload(Window window)
    {
        var settings = (window as IWindowExtended)?.Settings;
        Load<Window>(window.GetType().Name, Orientation, settings, (success, fresh, loaded) =>
        {
            if (!success || fresh is null)
                return;
            Create(fresh, loaded);
            var old = register.Find(open => open.GetType() == fresh.GetType());
            if (old is null)
            {
                // The window closed while its new copy was loading: the copy has nothing to replace.
                fresh.Node.Destroy();
                return;
            }
            fresh.PreDestruct = old.PreDestruct;
            fresh.Node.SiblingIndex = old.Node.SiblingIndex;
            register[register.IndexOf(old)] = fresh;
            old.InitCloseEvent.RemoveListener(closeHandler);
            old.Node.Destroy();
            RegisterWindowsChanged?.Invoke();
            fresh.OnShow();
        });
    }
}
