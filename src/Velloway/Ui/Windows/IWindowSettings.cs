namespace Velloway.Ui.Windows;

/// <summary>Marks what a caller hands to a window when it shows it.</summary>
public interface IWindowSettings;

/// <summary>A window that takes settings.</summary>
public interface IWindowExtended
{
    IWindowSettings? Settings { get; set; }
}

/// <summary>Settings that are one value.</summary>
public sealed class WS<T>(T data) : IWindowSettings
{
    public T Data { get; } = data;
}
