namespace Velloway.Ui.Settings;

/// <summary>The design chooser: the design screen, opened on a tab and risen from below the screen.</summary>
public sealed class SettingsSkinWindow : PopUpWindowExtended<SettingsSkinWindowSettings>
{
    Button closeButtonHorizontal = null!;
    Button closeButtonVertical = null!;

    public Skins.Design.VisualSettingsScreen ScriptComponent { get; private set; } = null!;

    public static Node Build()
    {
        var screen = Skins.Design.VisualSettingsScreen.Create(out var design);
        var done = Buttons.Main("Done", null);
        var window = Dialog.Create<SettingsSkinWindow>("Design", _ => [screen, done], _ => { });
        window.ScriptComponent = design;
        window.closeButtonHorizontal = done.Get<Button>()!;
        window.closeButtonVertical = window.Node.Subtree().First(node => node.Name == "Close").Get<Button>()!;
        window.Fit(WindowManagerNext.Orientation);
        return window;
    }

    // One template serves both shapes, so the panel takes the width of the one the screen has turned to.
    public override void OnOrientationChanged(WindowOrientation orientation) => Fit(orientation);

    void Fit(WindowOrientation orientation) =>
        Dialog.FrameOf(this).Panel.NoWiderThan(orientation == WindowOrientation.Landscape ? Theme.WideDialogWidth : Theme.DialogWidth);

    public void SetActiveTab(SettingsSkinWindowSettings.Tabs tab, bool withAnimation) =>
        ScriptComponent.SetActiveTab((Skins.Design.VisualSettingsScreen.Tabs)(int)tab, withAnimation);

    protected override void OnCreate()
    {
        closeButtonHorizontal.Clicked += Close;
        closeButtonVertical.Clicked += Close;
    }

    protected override void OnDestroy()
    {
        closeButtonHorizontal.Clicked -= Close;
        closeButtonVertical.Clicked -= Close;
    }


    public override Tween? ShowAnimation()
    {
        if (Option is { } settings)
            SetActiveTab(settings.ActiveTab, withAnimation: false);
        return Slide.In(this, Place);
    }

    public override Tween? HideAnimation() => Slide.Out(this, Place);

    /// <summary>Up from one height below: y is t × height − height.</summary>
    void Place(float t)
    {
        var frame = Dialog.FrameOf(this);
        frame.Content.Offset = frame.Content.Offset with { Y = t * Node.Height - Node.Height };
        frame.Dim.Opacity = t;
    }
}
