/*
 * Checks a group that folds its content along a curve, turns its arrow and remembers its state in
 * the preferences. Make builds a header, a content area 300 high and the group that joins them,
 * then steps two frames before handing them over. The tests fold and unfold the group and read the
 * content's height, the arrow's angle and the stored value. Those that use the key share one name
 * for it, so the state can be found again after a restart.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Tests.Ui.Widgets;

public class CollapsingGroupTests
{
    const string Key = "rules_section_collapsed";
    const float OpenHeight = 300;

    /// <summary>
    /// Runs evenly from 0 to 1 in half a second, so the fold is half done after 0.25 s.
    /// </summary>
    static readonly Curve HalfSecond = Curve.Linear(0, 0, 0.5f, 1);

    [Fact]
    public void A_group_folds_away_and_reopens_along_its_curve_turning_its_arrow()
    {
        using var game = Game.Blank();
        var (group, content, arrow) = Make(HalfSecond, Key);

        group.Collapse();
        game.Wait(0.25f);
        // Half of 300 is 150; the range leaves room for the frames around it.
        Assert.InRange(content.Height, 100, 200);
        game.Wait(0.3f);
        Assert.Equal((0f, 0f), (content.Height, arrow.Angle));

        group.Expand();
        game.Wait(0.6f);
        Assert.Equal((OpenHeight, -180f), (content.Height, arrow.Angle));
    }

    [Fact]
    public void Reversing_half_way_goes_back_from_where_it_is()
    {
        using var game = Game.Blank();
        var (group, content, _) = Make(Curve.Linear(0, 0, 1, 1), Key);

        group.Collapse();
        game.Wait(0.25f);
        float folded = content.Height;
        group.Expand();
        game.Step();

        // A quarter of the way through the one-second curve the height is near 225. One frame
        // after the reversal it may have grown by 10 at most, so a restart from either end would
        // fail.
        Assert.InRange(content.Height - folded, 0, 10);
        // Only the quarter already folded has to be undone, so 0.3 s is enough although the whole
        // curve takes a second.
        game.Wait(0.3f);
        Assert.Equal(OpenHeight, content.Height);
    }

    [Fact]
    public void The_state_is_kept_under_its_key_and_comes_back_after_a_restart()
    {
        using var game = Game.Blank();
        var (group, _, _) = Make(HalfSecond, Key);
        // Building the group writes nothing; the key appears with the first change.
        Assert.False(Prefs.Has(Key));

        group.Collapse();
        // Stored as soon as the fold begins, not when it ends, so leaving in the middle still
        // keeps the choice.
        Assert.Equal(1, Prefs.GetInt(Key));
        game.Restart();
        var (again, content, arrow) = Make(HalfSecond, Key);

        Assert.True(again.IsCollapsed);
        Assert.Equal((0f, 0f), (content.Height, arrow.Angle));
        again.Expand();
        Assert.Equal(0, Prefs.GetInt(Key));
    }

    [Fact]
    public void A_group_without_a_key_starts_open_and_keeps_nothing()
    {
        using var game = Game.Blank();
        // A key of blanks counts as no key, so nothing may be stored under it.
        var (group, content, _) = Make(HalfSecond, " ");

        Assert.Equal((false, OpenHeight), (group.IsCollapsed, content.Height));
        group.CollapseWithoutAnimation();
        Assert.Equal(0, content.Height);
        Assert.False(Prefs.Has(" "));
    }

    [Fact]
    public void A_curve_of_one_key_is_reported_and_every_change_jumps_to_its_end()
    {
        using var game = Game.Blank();
        var (group, content, _) = Make(new Curve(new Curve.Key(0, 1)), Key);
        // A single key gives no stretch of time to move along, so the group reports an error, and
        // taking it here checks that it comes exactly once.
        Assert.Equal([CollapsingGroup.ShortCurveError], game.TakeErrors());

        group.Collapse();
        // Read with no frame in between, so the height has to change within the call.
        Assert.Equal(0, content.Height);
        group.Expand();
        Assert.Equal(OpenHeight, content.Height);
    }

    [Fact]
    public void The_header_button_toggles_the_group()
    {
        using var game = Game.Blank();
        var (group, _, _) = Make(HalfSecond, Key);

        game.Click("Header");
        Assert.True(group.IsCollapsed);
        game.Click("Header");
        Assert.False(group.IsCollapsed);
    }

    static (CollapsingGroup Group, Node Content, Node Arrow) Make(Curve curve, string key)
    {
        var arrow = new Node("Arrow").Sized(40);
        var header = new Node("Header").Tall(100).Carrying(new Button()).With(arrow);
        var content = new Node("Content").Tall(OpenHeight).Carrying(new Mask());
        var section = Column(header, content).Spaced(0);
        var group = new CollapsingGroup
        {
            PlayerPrefsKey = key,
            ContentContainer = content,
            CollapsingCurve = curve,
            ButtonCollapse = header.Get<Button>(),
            ButtonGlyph = arrow,
        };
        Scene.Add(new Node("Page").Sized(500, 900).With(section.Named("Section").Fill().Carrying(group)));
        Runtime.Current.Step();
        Runtime.Current.Step();
        return (group, content, arrow);
    }
}
