namespace Velloway.Host.Input;

/// <summary>The mouse and the fingers, for code that looks every frame instead of handling events on a node.</summary>
public static class Pointer
{
    static InputRouter Input => Runtime.Current.Input;

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>Whether a button or a finger went down in this frame, anywhere.</summary>
    public static bool WasPressed => Input.WasPressed;

    /// <summary>What is down, oldest first; the pressed mouse counts. One that ended stays until its frame is over.</summary>
    public static IReadOnlyList<Touch> Touches => Input.Touches;

    /// <summary>When off, a second finger is ignored.</summary>
    public static ref bool MultiTouch => ref Input.MultiTouch;

    /// <summary>The topmost node that catches the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point) => HitTester.Find(Scene.Root, point);
}
