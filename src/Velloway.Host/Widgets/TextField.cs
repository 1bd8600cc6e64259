/*
 * Edits a line of text from the keyboard, frame by frame. SetEditing switches the mode and tells
 * the display whether to accept text; while it is on, OnFrame applies what was typed to Text,
 * whose setter refreshes the label. EditingEnded is raised only from OnFrame, so a field disabled
 * while editing stops without it.
 */
namespace Velloway.Host.Widgets;

/// <summary>One line of typed text, shown in a label. A click starts editing; Enter or a click elsewhere ends it.</summary>
public sealed class TextField(Label label) : Component, IClickHandler
{
    const string Caret = "|";

    public event Action<string>? EditingEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public string Placeholder { get; init; } = "";

    /// <summary>
    /// Limits typing only; a longer Text set from code is kept whole.
    /// </summary>
    public int MaxLength { get; init; } = 64;

    public bool IsEditing { get; private set; }

    public void OnClick(PointerEvent pointer) => SetEditing(Node.IsInteractable);

    protected internal override void OnCreate()
    {
        Node.CatchesPointer = true;
        Show();
    }

    protected internal override void OnDisable() => SetEditing(false);

    protected internal override void OnFrame()
    {
        if (!IsEditing)
            return;
        foreach (char typed in Keyboard.Typed)
        {
            if (typed == Keyboard.Erase)
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (Text.Length < MaxLength)
                Text += typed;
        }
        // Checked after the typed characters, so those that arrive in the same frame as Enter are
        // still in the text that is reported.
        if (Keyboard.WasPressed(Key.Enter) || (Pointer.WasPressed && !Node.ScreenRect.Contains(Pointer.Position)))
        {
            SetEditing(false);
            EditingEnded?.Invoke(Text);
        }
    }

    void SetEditing(bool editing)
    {
        if (IsEditing == editing)
            return;
        IsEditing = editing;
        Runtime.Current.Device.Display.AcceptText(editing);
        Show();
    }

    void Show()
    {
        bool isBlank = !IsEditing && Text.Length == 0;
        label.Text = isBlank ? Placeholder : IsEditing ? Text + Caret : Text;
        label.Alpha = isBlank ? 0.7f : 1;
    }
}
