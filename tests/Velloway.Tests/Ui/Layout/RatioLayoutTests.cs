/*
 * Checks the components that adapt padding, minimum sizes, margins and reference sizes to the
 * window's proportions. The first test fixes the classes themselves, by long side over short, and
 * the later ones give a component different numbers per class and see which are taken. Boot opens
 * a blank game of a given size with an orientation tracker in its scene, and a test adds a handler
 * where it needs one. Values are applied over frames, so the tests step the game before reading
 * them.
 */
using Velloway.Ui.Layout;

namespace Velloway.Tests.Ui.Layout;

public class RatioLayoutTests
{
    static Game Boot(float width, float height)
    {
        var game = Game.Blank(new GameOptions { Size = new(width, height) });
        Scene.Add(new ScreenOrientationTracker());
        return game;
    }

    /// <summary>
    /// The ratios are 1.78 for Normal, 2.17 for Large2, 1.33 and 1.5 for Tablet, and exactly 2 for
    /// Equal2. 1280 by 720 gives the same class as an upright window of that ratio.
    /// </summary>
    [Theory]
    [InlineData(405, 720, RatioClass.Normal)]
    [InlineData(540, 1170, RatioClass.Large2)]
    [InlineData(768, 1024, RatioClass.Tablet)]
    [InlineData(1280, 720, RatioClass.Normal)]
    [InlineData(1080, 2160, RatioClass.Equal2)]
    [InlineData(1080, 1620, RatioClass.Tablet)]
    public void Windows_fall_into_ratio_classes_by_their_long_side_over_their_short(float width, float height, RatioClass expected)
    {
        using var game = Boot(width, height);
        Assert.Equal(expected, RatioResolution.ClassOf(RatioResolution.GetResolution()));
    }

    [Fact]
    public void A_column_takes_the_padding_of_the_window_s_class_and_changes_it_when_the_window_does()
    {
        using var game = Boot(540, 1170);
        var column = Column();
        Scene.Add(column.Carrying(new LayoutSupportDisplay
        {
            LayoutSupportType = LayoutSupportType.HorizontalOrVerticalLayoutGroup,
            LayoutGroupLarge2Ratio = new() { Left = 1, Right = 2, Top = 3, Bottom = 4, Spacing = 5, UseDefaultValue = false },
            LayoutGroupTabletRatio = new() { Left = 9, Spacing = 9, UseDefaultValue = false },
        }));
        game.Step(3);
        // Insets takes left, top, right, bottom, so the 3 for the top comes second.
        Assert.Equal((new Insets(1, 3, 2, 4), 5f), (column.Padding, column.Spacing));

        game.Device.WindowSize = new(768, 1024);
        game.Step(10);
        // Values left out of the tablet set are applied as zeros and do not keep the earlier 3, 2
        // and 4.
        Assert.Equal((new Insets(9, 0, 0, 0), 9f), (column.Padding, column.Spacing));

        game.Device.WindowSize = new(405, 720);
        game.Step(10);
        // The window is now Normal, for which no values were given, so the column keeps those it
        // had last.
        Assert.Equal((new Insets(9, 0, 0, 0), 9f), (column.Padding, column.Spacing));
    }

    [Theory]
    [InlineData(false, 0, 0, 30, 40)]
    [InlineData(true, 4, 0, 100, 1)]
    [InlineData(true, 0, 6, 1, 50)]
    public void An_element_takes_its_minimum_size_from_the_values_or_as_shares_of_its_target(
        bool rated, float minWidth, float minHeight, float expectedWidth, float expectedHeight)
    {
        using var game = Boot(405, 720);
        var target = Scene.Add(new Node("Target").Sized(400, 300));
        // 405 by 720 is Normal, so the 999 of the tablet set must not show up.
        var element = new LayoutSupportDisplay
        {
            RectTarget = target,
            LayoutNormalRatio = rated
                ? new() { MinWidth = minWidth, MinHeight = minHeight, UseRateRect = true, UseDefaultValue = false }
                : new() { MinWidth = 30, MinHeight = 40, UseDefaultValue = false },
            LayoutTabletRatio = new() { MinWidth = 999 },
        };
        var node = Scene.Add(new Node("Element").Carrying(element));
        game.Step(3);

        // With UseRateRect the numbers divide the target's size: 400 / 4 gives 100 and 300 / 6
        // gives 50. A share of 0 is not divided by but gives a minimum of 1.
        Assert.Equal((expectedWidth, expectedHeight), (node.Sizing.MinWidth, node.Sizing.MinHeight));
    }

    [Fact]
    public void An_element_whose_target_is_resized_takes_its_shares_again()
    {
        using var game = Boot(405, 720);
        var target = Scene.Add(new Node("Target").Sized(400, 300));
        var node = Scene.Add(new Node("Element").Carrying(new LayoutSupportDisplay
        {
            RectTarget = target,
            LayoutNormalRatio = new() { MinWidth = 2, MinHeight = 3, UseRateRect = true, UseDefaultValue = false },
        }));
        game.Step(3);

        // The shares were 400 / 2 = 200 and 300 / 3 = 100. After the resize they are 800 / 2 = 400
        // and 900 / 3 = 300, so old values cannot pass.
        target.Size = new(800, 900);
        node.Size = new(10, 10);
        game.Step();

        Assert.Equal((400f, 300f), (node.Sizing.MinWidth, node.Sizing.MinHeight));
    }

    [Theory]
    [InlineData(1080, 2160, 70, 6)]
    [InlineData(1080, 2340, 80, 6)]
    [InlineData(1536, 2048, 100, 7)]
    [InlineData(1080, 1920, 17.11111f, 1.7777778f)]
    [InlineData(2160, 1080, 70, 6)]
    public void A_panel_is_inset_by_the_margins_of_its_screen_s_class(float width, float height, float widthSafe, float heightSafe)
    {
        using var game = Boot(width, height);
        // The numbers differ so that each sum shows its parts. At a ratio of exactly 2 the width
        // is 10 + 60, at 2.17 it is 10 + 70 and on a tablet 10 + 90. On a Normal screen the
        // addition is first multiplied by the ratio: 10 + 4 x 1.7778 = 17.111.
        var adjust = new AdjustRectTransformForSafeArea
        {
            WidthScreenSafe = 10,
            HeightScreenSafe = 0,
            OriginOffSetMax = new(1, 2),
            OriginOffSetMin = new(3, 4),
            AddWidthScreenNormal = 4,
            AddHeightScreenNormal = 1,
            AddWidthScreenRatioLarge2 = 60,
            AddWidthScreenRatioLarge211 = 70,
            AddHeightScreenRatioLarge2 = 6,
            AddWidthScreenRatioTablet = 90,
            AddHeightScreenRatioTablet = 7,
        };
        var panel = Scene.Add(new Node("Panel").Carrying(adjust));
        game.Step(2);

        Assert.Equal(widthSafe, adjust.WidthSafe, 3);
        Assert.Equal(heightSafe, adjust.HeightSafe, 3);
        // Half of each margin is applied, along the long side: x when the window is wide, y when
        // it is tall. The other axis keeps its origin offset, here 2 and 4 or 1 and 3.
        var (max, min) = width > height
            ? (new Vector2(-widthSafe / 2, 2), new Vector2(heightSafe / 2, 4))
            : (new Vector2(1, -widthSafe / 2), new Vector2(3, heightSafe / 2));
        Assert.Equal(Rounded(max), Rounded(panel.OffsetMax));
        Assert.Equal(Rounded(min), Rounded(panel.OffsetMin));
    }

    /// <summary>
    /// The margins hold fractions such as 17.11111 / 2, and comparing vectors directly would ask
    /// for exact floats.
    /// </summary>
    static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));

    [Fact]
    public void A_panel_tells_of_its_new_size_in_a_later_frame_and_keeps_its_margins_when_the_screen_turns()
    {
        using var game = Boot(1080, 1920);
        List<long> told = [];
        var adjust = new AdjustRectTransformForSafeArea { WidthScreenSafe = 100, HeightScreenSafe = 40, OnSafeAreaChanged = () => told.Add(GameTime.Frame) };
        var panel = Scene.Add(new Node("Panel").Carrying(adjust));
        game.Step();
        long started = GameTime.Frame;
        game.Step(5);
        // Frames after the first step are the ones that count here, so a notice sent during that
        // step would not satisfy the check.
        Assert.Single(told, frame => frame > started);

        game.Device.WindowSize = new(1920, 1080);
        game.Step(5);

        // Both shapes have the same ratio and no additions are set, so the margins stay 100 and
        // 40. Their halves move from y to x with the turn.
        Assert.Equal((new Vector2(-50, 0), new Vector2(20, 0)), (panel.OffsetMax, panel.OffsetMin));
        Assert.Equal(2, told.Count);
    }

    [Theory]
    [InlineData(2048, 1536, false, 1400, 1400)]
    [InlineData(1920, 1080, false, 1500, 1500)]
    [InlineData(540, 960, false, 1200, 1900)]
    [InlineData(1920, 1080, true, 1500, 1500)]
    [InlineData(540, 960, true, 1200, 1900)]
    public void A_layer_on_a_large_or_square_screen_takes_its_own_reference_size(
        float width, float height, bool onlyLandscape, float referenceWidth, float referenceHeight)
    {
        using var game = Boot(width, height);
        var layer = new Layer();
        Scene.Add(layer.Carrying(new ResolutionTablet { TabletResolution = new(1400, 1400), OnlyLandscape = onlyLandscape }));
        // The handler is added just for the cases that ask for landscape only.
        if (onlyLandscape)
            Scene.Add(new DeviceOrientationHandler());
        game.Step(3);

        // 2048 by 1536 has a ratio of 1.33 and takes the tablet size of 1400 by 1400. The 16:9
        // windows do not: 1500 by 1500 is expected when wide and 1200 by 1900 when tall.
        Assert.Equal(new Vector2(referenceWidth, referenceHeight), layer.ReferenceSize);
    }

    [Theory]
    [InlineData(540, 960, 1200)]
    [InlineData(960, 540, 1700)]
    public void A_row_is_at_least_as_wide_as_its_layout_s_orientation_asks(float width, float height, float minWidth)
    {
        using var game = Boot(width, height);
        Scene.Add(new DeviceOrientationHandler());
        // No widths are set here, so the 1200 for a tall window and the 1700 for a wide one are
        // the component's own defaults.
        var row = Scene.Add(Row().Carrying(new LayoutResolution()));
        game.Step(2);

        Assert.Equal(minWidth, row.Node.Sizing.MinWidth);
    }
}
