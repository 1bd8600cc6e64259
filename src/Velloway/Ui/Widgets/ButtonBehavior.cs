namespace Velloway.Ui.Widgets;

/// <summary>
/// Brightens or dims a button's pictures by its state, and sizes its label for the screen's shape. Put it beside a
/// <see cref="Host.Widgets.Button"/> whose own feedback is off, or the two add up.
/// </summary>
public sealed class ButtonBehavior : Component, IHoverHandler, IPressHandler
{
    public const float PortraitMaxFontSize = 42;
    public const float LandscapeMaxFontSize = 72;

    static readonly Dictionary<ButtonStates, float> Factors = new()
    {
        [ButtonStates.Normal] = 1.0f,
        [ButtonStates.Hover] = 1.2f,
        [ButtonStates.Down] = 2.0f,
        [ButtonStates.Disabled] = 0.5f,
    };

    readonly List<(Graphic Graphic, Color Own)> tinted = [];
    ButtonStates currentState;
    ButtonStates prevState;
    ButtonModes buttonMode = ButtonModes.Landscape;
    bool isPointerInside;
    bool isPointerDown;

    public enum ButtonStates
    {
        None = 0,
        Normal = 1,
        Hover = 2,
        Down = 3,
        Disabled = 4,
    }

    public enum ButtonModes
    {
        None = 0,
        Portrait = 1,
        Landscape = 2,
    }

    /// <summary>The label, whose largest size follows the screen's shape.</summary>
    public Label? Text { get; init; }

    /// <summary>The pictures that are brightened and dimmed.</summary>
    public IReadOnlyList<Graphic> Graphics { get; init; } = [];

    /// <summary>Kept for templates that set it; the disabled look is the factor of <see cref="ButtonStates.Disabled"/>.</summary>
    public Color DisabledStateColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public ButtonStates CurrentState => currentState;

    /// <summary>What the pictures' own colours are multiplied by now.</summary>
    public float ColorMultiplier { get; private set; } = 1;

    Button? button;

    public void OnButtonPointerEnter() => isPointerInside = true;

    public void OnButtonPointerExit() => isPointerInside = false;

    public void OnButtonPointerDown() => isPointerDown = true;

    public void OnButtonPointerUp() => isPointerDown = false;

    void IHoverHandler.OnHover(bool hovering)
    {
        if (hovering)
            OnButtonPointerEnter();
        else
            OnButtonPointerExit();
    }

    void IPressHandler.OnPress(PointerEvent pointer) => OnButtonPointerDown();

    void IPressHandler.OnRelease(PointerEvent pointer) => OnButtonPointerUp();

    protected override void OnCreate()
    {
        button = Node.Get<Button>();
        // Each picture keeps its own colour, so that the factor never compounds.
        foreach (var graphic in Graphics)
            tinted.Add((graphic, graphic.Color));
        (currentState, prevState) = (ButtonStates.Normal, ButtonStates.None);
    }

    protected override void OnFrame()
    {
        currentState = button is { CanBeClicked: false } ? ButtonStates.Disabled
            : !isPointerInside ? ButtonStates.Normal
            : isPointerDown ? ButtonStates.Down
            : ButtonStates.Hover;
        if (currentState != prevState)
        {
            Multiply(Factors[currentState]);
            prevState = currentState;
        }

        var mode = Screen.Size.X < Screen.Size.Y ? ButtonModes.Portrait : ButtonModes.Landscape;
        if (mode == buttonMode)
            return;
        buttonMode = mode;
        Text?.FontSize = mode == ButtonModes.Landscape ? LandscapeMaxFontSize : PortraitMaxFontSize;
    }

    void Multiply(float factor)
    {
        ColorMultiplier = factor;
        foreach (var (graphic, own) in tinted)
            graphic.Color = new(own.R * factor, own.G * factor, own.B * factor, own.A);
    }
}
