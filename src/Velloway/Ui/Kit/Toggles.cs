using Velloway.Ui.Widgets;

namespace Velloway.Ui.Kit;

/// <summary>On and off switches, alone or as a settings row with their label.</summary>
public static class Toggles
{
    const float KnobInset = 9;
    const float Seconds = 0.2f;

    /// <summary>A setting: its name on the left, its switch on the right.</summary>
    public static Node Row(string text, bool isOn, Action<bool>? onChange)
    {
        var label = Text.Body(text).Aligned(Anchor.Left);
        label.Wraps = false;
        return Containers.Row(label.Node.Grow(), Switch(text, isOn, onChange)).Tall(Theme.ButtonHeight).Named(text);
    }

    /// <summary>A switch; a click turns it over. <paramref name="name"/> says what it switches.</summary>
    public static Node Switch(string name, bool isOn, Action<bool>? onChange)
    {
        var (control, toggle) = SwitchLook(name, isOn);
        return control.Carrying(new Button(() =>
        {
            isOn = !isOn;
            if (isOn)
                toggle.SwitchToOn();
            else
                toggle.SwitchToOff();
            onChange?.Invoke(isOn);
        }));
    }

    /// <summary>A switch's track and knob and what moves them, shown on or off, for a control to drive.</summary>
    public static (Node Control, Switch Look) SwitchLook(string name, bool isOn)
    {
        float knob = Theme.SwitchHeight - 2 * KnobInset, travel = (Theme.SwitchWidth - Theme.SwitchHeight) / 2;
        var track = new Box(isOn ? Theme.MainButton : Theme.SwitchOff, Box.Round);
        var bullet = new Box(Theme.Card, Box.Round) { Shadow = Theme.ButtonShadow }.Sized(knob).CenterAt(Anchor.Center, isOn ? travel : -travel);
        var look = new Switch
        {
            Bullet = bullet.Node,
            SliderBase = track,
            BulletLeftPosition = -travel,
            BulletRightPosition = travel,
            ColorActive = Theme.MainButton,
            ColorInactive = Theme.SwitchOff,
            AnimationSpeed = Seconds,
        };
        return (new Node($"{name} switch").Sized(Theme.SwitchWidth, Theme.SwitchHeight).Carrying(track, look).With(bullet), look);
    }
}
