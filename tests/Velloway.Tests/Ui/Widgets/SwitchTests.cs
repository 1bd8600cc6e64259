/*
 * Checks that Switch moves its knob between two end positions and recolours its track, both when
 * left to finish and when reversed on the way. Each test starts a blank game, builds a switch in
 * the off state with Make, and advances time with Wait.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class SwitchTests
{
    static readonly Color On = Color.Hex(0x1F7A4A), Off = Color.Hex(0xB0303A);

    [Fact]
    public void A_switch_slides_its_knob_and_takes_the_state_colour_in_its_time()
    {
        using var game = Game.Blank();
        var toggle = Make();

        toggle.SwitchToOn();
        game.Wait(0.1f);
        // The upper bound of 39 matters: the knob must not have arrived after 0.1 s, yet must
        // stand at exactly 40 after 0.2 s.
        Assert.InRange(toggle.Bullet.Position.X, -40, 39);

        game.Wait(0.1f);
        Assert.Equal(40, toggle.Bullet.Position.X);
        Assert.Equal(On, toggle.SliderBase.Color);
    }

    [Fact]
    public void Turning_back_half_way_ends_in_the_state_asked_for_last()
    {
        using var game = Game.Blank();
        var toggle = Make();

        toggle.SwitchToOn();
        game.Wait(0.1f);
        toggle.SwitchToOff();
        // Waits well past a whole slide, so a leftover move towards on would have shown itself.
        game.Wait(0.5f);

        Assert.Equal(-40, toggle.Bullet.Position.X);
        Assert.Equal(Off, toggle.SliderBase.Color);
    }

    static Switch Make()
    {
        var knob = new Node("Knob").Sized(60);
        var track = new Box(Off);
        var toggle = new Switch
        {
            Bullet = knob,
            SliderBase = track,
            BulletLeftPosition = -40,
            BulletRightPosition = 40,
            ColorActive = On,
            ColorInactive = Off,
        };
        Scene.Add(new Node("Switch").Sized(160, 80).Carrying(track, toggle).With(knob));
        knob.Position = new(-40, 0);
        return toggle;
    }
}
