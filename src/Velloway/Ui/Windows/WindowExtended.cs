namespace Velloway.Ui.Windows;

/// <summary>A window with settings of its own type.</summary>
public abstract class WindowExtended<T> : Window, IWindowExtended where T : class, IWindowSettings
{
    public T? Option { get; set; }

    /// <summary>Settings of another type leave <see cref="Option"/> as it was, and still run <see cref="OnSetup"/>.</summary>
    public virtual IWindowSettings? Settings
    {
        get => Option;
        set
        {
            Option = value as T ?? Option;
            OnSetup(Option);
        }
    }

    /// <summary>Reads the settings. A window shown without settings never gets this call.</summary>
    protected virtual void OnSetup(T? settings) { }
}

/// <inheritdoc cref="WindowExtended{T}"/>
// The same members as the classic window's: a pop-up must derive from PopUpWindow, and a class has one base.
public abstract class PopUpWindowExtended<T> : PopUpWindow, IWindowExtended where T : class, IWindowSettings
{
    public T? Option { get; set; }

    /// <inheritdoc cref="WindowExtended{T}.Settings"/>
    public virtual IWindowSettings? Settings
    {
        get => Option;
        set
        {
            Option = value as T ?? Option;
            OnSetup(Option);
        }
    }

    /// <inheritdoc cref="WindowExtended{T}.OnSetup"/>
    protected virtual void OnSetup(T? settings) { }
}
