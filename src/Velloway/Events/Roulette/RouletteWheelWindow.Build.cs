/*
 * Assembles the window's node tree in code and hands its parts to the window's fields. Build makes
 * the window first, then calls a helper for each part: pennant, wheel, lamps and prize panel. The
 * helpers attach the components that later run the parts, and those components find their children
 * in the tree, so names, nesting and order matter here. Buttons are created without click
 * handlers. Wheel and lamps share one angle rule, Outward, which agrees with the way the spinner
 * counts its sectors.
 */
using Velloway.Progress.Views;
using Velloway.Ui.Art;

namespace Velloway.Events.Roulette;

// The template: the pennant over the wheel in its ring of lamps, the spin button below, and the prize panel over it all.
public sealed partial class RouletteWheelWindow
{
    const float WheelSize = 800;
    const float FaceSize = 676;
    const float HubSize = 150;
    /// <summary>
    /// Its centre sits 39 below the wheel's top edge, so the pointer spans from 26 above that edge
    /// to 104 below it and reaches over the face.
    /// </summary>
    const float PointerSize = 130;
    /// <summary>
    /// Lamps chase by odd and even index, so the count must be even, or two neighbours where the
    /// ring closes would light together.
    /// </summary>
    const float LampCount = 16;
    const float LampSize = 46;
    /// <summary>
    /// Bulbs span 349 to 395 from the centre, between the face's edge at 338 and the rim's at 400.
    /// </summary>
    const float LampRadius = 372;
    const float SectorIconSize = 120;
    /// <summary>
    /// Icons span 140 to 260 along the radius, clear of the hub, which ends at 75, and inside the
    /// amounts at 292.
    /// </summary>
    const float SectorIconRadius = 200;
    const float SectorAmountRadius = 292;
    const float AmountWidth = 190;
    const float PennantWidth = 820;
    const float PennantHeight = 184;
    const float PrizeIconSize = 300;
    const float RaysSize = 640;
    const float PanelOutline = 4;

    public static Node Build()
    {
        var window = new RouletteWheelWindow();
        var root = new Node(nameof(RouletteWheelWindow)).Fill().Carrying(window);

        window.fader = new Node("Fader").Fill().Solid().Carrying(Dialog.Dimming());
        window.flag = Pennant();
        window.wheel = Wheel();
        window.lamps = Lamps();
        window.RouletteContainer = new Node("Roulette").Sized(WheelSize).With(
            new Node("Rim").Fill().Carrying(new Picture(RouletteArt.Rim)),
            window.wheel.Node,
            window.lamps.Node,
            new Node("Hub").Sized(HubSize).CenterAt(Anchor.Center).Carrying(new Picture(RouletteArt.Hub)),
            new Node("Pointer").Sized(PointerSize).CenterAt(Anchor.Top, y: -PointerSize * 0.3f).Carrying(new Picture(RouletteArt.Pointer)));
        window.description = Text.OnFelt("").Named("Description");
        window.description.Node.Active = false;
        window.SpinButton = Buttons.Reward("Spin", null).Named("Spin").Wide(Theme.ButtonMinWidth * 1.6f).Grow(0);
        window.UIContainer = Column(window.flag, window.RouletteContainer, window.description.Node, window.SpinButton)
            .Spaced(Theme.WideGap).Wide(PennantWidth).Named("Content").CenterAt(Anchor.Center);
        // CenterAt places the button's middle, so half its size is added to the margin to keep its
        // edge on the margin.
        window.CloseButton = Buttons.Close(null).CenterAt(Anchor.TopRight,
            x: -Theme.ScreenMargin - Theme.IconButtonSize / 2, y: -Theme.ScreenMargin - Theme.IconButtonSize / 2);
        window.ClaimRewardButton = Buttons.Main("Collect", null).Named("Collect").Grow(0);
        window.ClaimRewardX2Button = Buttons.Quiet("Double it", null).Named("Double it").Grow(0);
        window.RewardWin = PrizePanel(window.ClaimRewardX2Button, window.ClaimRewardButton);
        window.prizePanel = window.RewardWin.Node;
        // The name must match the one given in PrizePanel, or First throws and the window is not
        // built.
        window.prizeContent = window.prizePanel.Subtree(includeInactive: true).First(node => node.Name == "Prize content");
        root.With(window.fader, window.UIContainer, window.CloseButton, window.prizePanel);
        return root;
    }

    static Node Pennant()
    {
        var title = Text.Title("Lucky Wheel").Named("Title");
        return new Node("Pennant").Sized(PennantWidth, PennantHeight)
            .Carrying(new Picture(RouletteArt.Pennant), new RouletteFlagBender { Enabled = false })
            .With(title.Node.Fill(Insets.Symmetric(PennantWidth * 0.15f, PennantHeight * 0.2f)));
    }

    /// <summary>
    /// RouletteWheelVC collects the sectors below its node and looks for the spinner on that same
    /// node, so both are in place before it is attached. The order of adding is the order of the
    /// prize rows.
    /// </summary>
    static RouletteWheelVC Wheel()
    {
        var face = new Node("Wheel").Sized(FaceSize).CenterAt(Anchor.Center).Carrying(new Picture(RouletteArt.Face));
        for (int s = 0; s < RoulettePrizes.SectorCount; s++)
            face.AddChild(Sector(s));
        face.Carrying(new RouletteSpinner());
        return face.Carrying(new RouletteWheelVC()).Get<RouletteWheelVC>()!;
    }

    // Upright to a reader at the rim: the icon and its amount lie along the sector's middle.
    static Node Sector(int index)
    {
        // Sector 1 has its middle at 90 degrees anticlockwise from the top. The spinner rests
        // between 70 and 110 for that sector, having turned it clockwise by as much, which brings
        // it under the pointer.
        float angle = RouletteSpinner.SectorAngle * index + RouletteSpinner.SectorAngle / 2;
        var direction = Outward(angle);
        var icon = new Picture();
        var amount = new Label("") { Font = Font.Bold, FontSize = Theme.HeadingSize, Wraps = false }.Tinted(Theme.HeaderText);
        // A sizeless node at the centre makes the offsets of the icon and amount distances from
        // the wheel's middle.
        var sector = new Node($"Sector {index}").Sized(0).CenterAt(Anchor.Center);
        sector.With(
            Turned(new Node("Icon").Sized(SectorIconSize)
                .CenterAt(Anchor.Center, direction.X * SectorIconRadius, direction.Y * SectorIconRadius).Carrying(icon), angle),
            Turned(amount.Node.Named("Amount").Sized(AmountWidth, Theme.HeadingSize * 1.4f)
                .CenterAt(Anchor.Center, direction.X * SectorAmountRadius, direction.Y * SectorAmountRadius), angle));
        return sector.Carrying(new RouletteRewardComponent { IconImage = icon, Amount = amount });
    }

    /// <summary>
    /// Lamps stand 22.5 degrees apart, the first at the top. Each is an unlit picture with the lit
    /// one as its child, which RouletteLamp fades in and out.
    /// </summary>
    static RouletteLamps Lamps()
    {
        var ring = new Node("Lamps").Fill();
        for (int i = 0; i < LampCount; i++)
        {
            var direction = Outward(360f * i / LampCount);
            var lit = new Node("Lit").Fill().Carrying(new Picture(RouletteArt.BulbOn));
            ring.AddChild(new Node($"Lamp {i}").Sized(LampSize).CenterAt(Anchor.Center, direction.X * LampRadius, direction.Y * LampRadius)
                .Carrying(new Picture(RouletteArt.BulbOff), new RouletteLamp { LightLamp = lit }).With(lit));
        }
        return ring.Carrying(new RouletteLamps()).Get<RouletteLamps>()!;
    }

    /// <summary>
    /// The doubling button is the first argument but stands second in the column, below the plain
    /// claim.
    /// </summary>
    static RouletteRewardWin PrizePanel(Node twice, Node once)
    {
        var fade = new Node("Fade").Fill().Solid().Carrying(Dialog.Dimming());
        var light = new Node("Light").Sized(RaysSize).Carrying(new Picture(Glints.Rays).Tinted(Theme.Reward));
        var icon = new Picture();
        var amount = Text.Figure("").Tinted(Theme.HeaderText);
        // The amount belongs to the prize's component but not to its node, so the opening tween
        // scales the picture and leaves the number at full size.
        var prize = new Node("Prize").Sized(PrizeIconSize).With(new Node("Icon").Fill().Carrying(icon))
            .Carrying(new RouletteRewardComponent { IconImage = icon, Amount = amount });
        var experience = ExperienceBar.Create();
        // Stays hidden until an experience prize is accepted, when RouletteRewardWin activates it
        // and slides it down.
        experience.Node.Wide(Theme.DialogWidth * 0.8f).Floating().CenterAt(Anchor.Top).Hidden();
        var content = Column(
                Text.Title("You won!").Named("Won"),
                new Node("Shine").Sized(PrizeIconSize).With(light.CenterAt(Anchor.Center), prize.CenterAt(Anchor.Center)),
                amount.Node.Named("Amount"),
                Column(once, twice).Spaced(Theme.Gap).Wide(Theme.ButtonMinWidth * 1.8f).Named("Claims"))
            .Spaced(Theme.WideGap).Padded(Insets.All(Theme.PanelPadding)).NoWiderThan(PennantWidth).Named("Prize content")
            .Carrying(new Box(Theme.Header, Theme.PanelRadius) { Shadow = Theme.PanelShadow, Outline = Theme.Brass, OutlineWidth = PanelOutline });
        var panel = new Node("Prize panel").Fill().With(fade, Column(content).Named("Prize frame").Fill(), experience.Node);
        return panel.Carrying(new RouletteRewardWin
        {
            Fade = fade,
            Light = light,
            Reward = prize.Get<RouletteRewardComponent>()!,
            ExperienceProgressBar = experience,
        }).Get<RouletteRewardWin>()!;
    }

    static Node Turned(Node node, float degrees)
    {
        node.Angle = degrees;
        return node;
    }

    /// <summary>The way out from the centre at an angle measured anticlockwise from the top, with y up.</summary>
    static Vector2 Outward(float degrees)
    {
        // The minus turns the angle anticlockwise: 0 gives (0, 1), the top, and 90 gives (-1, 0),
        // the left.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new(-sin, cos);
    }
}
