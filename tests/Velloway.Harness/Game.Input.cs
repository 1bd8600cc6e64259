namespace Velloway.Harness;

// Everything here goes through the device, as a player's mouse and keys do.
public sealed partial class Game
{
    const float Patience = 10;

    /// <summary>Every text that can be seen, in drawing order.</summary>
    public IReadOnlyList<string> Texts => [.. VisibleLabels.Select(label => label.Text).Where(text => text.Length > 0)];

    IEnumerable<Label> VisibleLabels => Scene.FindAll<Label>().Where(label => label.Node.IsVisible && label.Alpha > 0);

    /// <summary>Whether a click at its middle would reach it.</summary>
    public static bool IsReachable(Node node) =>
        node.IsVisible && Pointer.HitTest(node.ScreenRect.Center) is { } hit
        && new Rect(Vector2.Zero, Screen.Size).Contains(node.ScreenRect.Center)
        && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.Get<IClickHandler>() is not null));

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Clicks the topmost control that shows exactly this text, or whose node has this name, once it can be clicked.</summary>
    public void Click(string textOrName)
    {
        Node? Match() => Scene.Root.Subtree()
            .Where(node => node.Name == textOrName || node.Get<Label>()?.Text == textOrName).ToList()
            .FindLast(IsClickable);
        if (!TryWaitUntil(() => Match() is not null, Patience))
            throw Failure($"There is no \"{textOrName}\" to click.");
        Click(Match()!);
    }

    /// <summary>Scrolls to a control, waits until it is uncovered and at rest, and clicks it.</summary>
    public void Click(IElement control)
    {
        var node = control.Node;
        (long Frame, Rect Place) seen = (-1, default);
        bool IsReady()
        {
            bool isStill = seen.Frame < GameTime.Frame && Vector2.Distance(seen.Place.Center, node.ScreenRect.Center) < 0.5f;
            if (!isStill)
                seen = (GameTime.Frame, node.ScreenRect);
            return isStill && IsClickable(node);
        }
        if (!TryWaitUntil(IsReady, Patience))
            throw Failure($"{node} cannot be clicked; the pointer would hit {Pointer.HitTest(node.ScreenRect.Center)}.");
        ClickAt(node.ScreenRect.Center);
    }

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Press(Vector2 point, long finger = 0) => Send(new(DeviceEventKind.PointerDown, Screen.ToWindow(point), finger));

    public void MovePointer(Vector2 point, long finger = 0) => Send(new(DeviceEventKind.PointerMove, Screen.ToWindow(point), finger));

    public void Release(Vector2 point, long finger = 0) => Send(new(DeviceEventKind.PointerUp, Screen.ToWindow(point), finger));

    public void TurnWheel(Vector2 point, float notches)
    {
        MovePointer(point);
        Send(new(DeviceEventKind.Wheel, Wheel: notches));
    }

    public void PressKey(Key key)
    {
        Send(new(DeviceEventKind.KeyDown, Key: key));
        Send(new(DeviceEventKind.KeyUp, Key: key));
    }

    public void Type(string text) => Send(new(DeviceEventKind.Text, Text: text));

    /// <summary>Sends an event and plays the frame that handles it.</summary>
    public void Send(DeviceEvent next)
    {
        Device.Send(next);
        Step();
    }

    static bool IsClickable(Node node)
    {
        if (!IsReachable(node) && node.Parent?.GetAbove<ScrollView>() is { } list && IsUncovered(list))
            list.Reveal(node);
        return IsReachable(node) && node.GetAbove<Button>()?.CanBeClicked != false;
    }

    static bool IsUncovered(Node node) => Pointer.HitTest(node.ScreenRect.Center)?.IsWithin(node) == true;
}
