namespace Velloway.Host.Devices;

/// <summary>The window the game is shown in. Every length is in physical pixels.</summary>
public interface IDisplay
{
    Vector2 WindowSize { get; }

    /// <summary>The edges of the window that a cut-out covers.</summary>
    Insets SafeInsets { get; }

    /// <summary>Pixels to a point: 1 on an ordinary monitor, 2 on a dense one.</summary>
    float Density { get; }

    /// <summary>Asks for the window to be turned to that shape; the system may refuse.</summary>
    void Reshape(bool portrait);

    /// <summary>Turns the delivery of typed text on or off.</summary>
    void AcceptText(bool accept);
}
