using Velloway.Engine.Deals;
using Velloway.Events.Gems.Views;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Unlocks;
using Velloway.Ui.Menu;

namespace Velloway.Table.Hud;

/// <summary>
/// The HUD's layouts, one for each look, orientation and hand, kept clear of the table: in portrait the figures sit in the
/// strip above the foundations and the buttons in the strip that a long pile leaves at the bottom; in landscape the buttons
/// stand in the columns beside the table and the figures below the piles. The thumb's side holds the gameplay buttons.
/// Each layout holds the daily goals' button and the magic wand's among the gameplay buttons, and keeps an empty place
/// named for the live event's counter.
/// </summary>
public static class HudTemplate
{
    /// <summary>The strip above the foundations, and the one below the longest pile.</summary>
    public const float TopStrip = 110;

    public const float BottomStrip = 100;

    /// <summary>Beside the table in landscape.</summary>
    public const float SideStrip = 106;

    const float PlateWidth = 190;
    const float CaptionHeight = 34;
    const float ValueHeight = 54;
    const float BannerHeight = 76;
    const float BannerWidth = 560;
    const float AlertSize = 30;
    const float EdgeMargin = 18;
    const float GemStripRise = 56;

    public const string Wand = "Wand";
    public const string Goals = "Goals";
    /// <summary>Where the journey task's title stands.</summary>
    public const string TaskBanner = "Task banner";
    public const string EventCounter = "Event counter";

    /// <summary>Every look's four layouts, under the keys that <see cref="HUDView"/> asks for.</summary>
    public static void Register()
    {
        foreach (string pack in SkinPacks.All)
        {
            foreach (var orientation in (ReadOnlySpan<WindowOrientation>)[WindowOrientation.Portrait, WindowOrientation.Landscape])
            {
                foreach (bool leftHand in (ReadOnlySpan<bool>)[false, true])
                    Assets.AddTemplate(HUDView.TemplateKey(pack, orientation, leftHand), () => Build(orientation, leftHand, HudLook.Of(pack)));
            }
        }
    }

    public static Node Build(WindowOrientation orientation, bool leftHand, HudLook? look = null)
    {
        look ??= HudLook.Own;
        bool portrait = orientation == WindowOrientation.Portrait;
        var settings = Control("Settings", HudIcons.Settings, () => HUDController.Instance?.OnOptionsPressed());
        var theme = Control("Theme", HudIcons.Theme, () => HUDController.Instance?.OnThemePressed());
        var menu = MenuButton();
        var hint = Control("Hint", HudIcons.Hint, null).Carrying(new HintButtonView());
        var undo = Control("Undo", HudIcons.Undo, null).Carrying(new UndoButtonView());
        var shuffle = Control("Shuffle", HudIcons.Shuffle, () => HUDController.Instance?.OnShuffleDeckPressed());
        var auto = Control("Auto-complete", HudIcons.AutoComplete, null).Carrying(new AutoCompleteButtonView());
        // The place stays when the button hides, so that the row does not shift once the wand is owned.
        var wand = new Node(Wand).Sized(Theme.HudButtonSize).With(MagicWandFeatureView.Create().Fill());
        // Shown once the daily goals are the player's.
        var goals = Control(Goals, HudIcons.Goals, null).Carrying(new OpenFeatureView { Target = FeatureType.DailyMissions });

        // Each list runs towards the edge it is set against: the thumb's for play, the other for the rest.
        List<Node> playing = [auto, shuffle, wand, hint, undo];
        List<Node> general = portrait ? [theme, settings, menu] : [goals, theme, settings, menu];
        // A developer's build has the console's control beside the settings.
        if (Runtime.IsDevelopment)
            general.Insert(general.IndexOf(settings), Control("Console", HudIcons.Console, () => HUDController.Instance?.OnToggleConsole()));
        var root = new Node("HUD").Fill();
        Dress(look, [.. playing, .. general]);
        var gameplay = portrait ? Line(Row, playing, towardsEnd: !leftHand) : Line(Column, playing, towardsEnd: true);
        var gameplayGroup = gameplay.Node.Named("Gameplay").Carrying(new SwitchStateGamePlayButtons { CanvasGroup = gameplay.Node });
        var others = portrait ? Line(Row, general, towardsEnd: leftHand) : Line(Column, general, towardsEnd: false);

        var values = Values();
        var banner = HintBanner(look);
        if (portrait)
        {
            var top = new Node("Top panel").DockTop(TopStrip).Carrying(new DrawingCache()).With(
                values.Node.Fill(Insets.Symmetric(Theme.HudButtonSize + 2 * EdgeMargin, 0)),
                TaskTitle().Fill(Insets.Symmetric(Theme.HudButtonSize + 2 * EdgeMargin, 0)),
                goals.CenterAt(leftHand ? Anchor.Right : Anchor.Left, x: (leftHand ? -1 : 1) * (EdgeMargin + Theme.HudButtonSize / 2)),
                EventCounterPlace().CenterAt(leftHand ? Anchor.Left : Anchor.Right,
                    x: (leftHand ? 1 : -1) * (EdgeMargin + Theme.HudButtonSize / 2 + SpecialCardEventView.PlateOverhang)),
                banner.CenterAt(Anchor.Center));
            var bottom = new Node("Bottom panel").DockBottom(BottomStrip).Carrying(new DrawingCache()).With(
                others.Node.Fill(Insets.Symmetric(EdgeMargin, 0)),
                gameplayGroup.Fill(Insets.Symmetric(EdgeMargin, 0)));
            return root.With(top, bottom, GemHud.Strip().CenterAt(Anchor.Bottom, y: BottomStrip + GemStripRise));
        }
        var (thumb, far) = leftHand ? (Anchor.Left, Anchor.Right) : (Anchor.Right, Anchor.Left);
        var gameplayStrip = new Node("Gameplay strip").Carrying(new DrawingCache()).With(gameplayGroup.Fill(Insets.Symmetric(0, EdgeMargin)));
        var generalStrip = new Node("General strip").Carrying(new DrawingCache()).With(others.Node.Fill(Insets.Symmetric(0, EdgeMargin)));
        Dock(gameplayStrip, thumb);
        Dock(generalStrip, far);
        var status = new Node("Status").DockBottom(BottomStrip).Carrying(new DrawingCache()).With(
            values.Node.Fill(Insets.Symmetric(SideStrip * 3, 0)),
            TaskTitle().Fill(Insets.Symmetric(SideStrip * 3, 0)),
            banner.CenterAt(Anchor.Center),
            EventCounterPlace().CenterAt(thumb, x: (thumb == Anchor.Left ? 1 : -1) * (SideStrip * 2)));
        return root.With(gameplayStrip, generalStrip, status, GemHud.Strip().CenterAt(Anchor.Bottom, y: BottomStrip + GemStripRise));
    }

    // Either kind of live event shows its counter here; each is hidden while the other kind runs.
    static Node EventCounterPlace() =>
        new Node(EventCounter).Sized(Theme.HudButtonSize).With(SpecialCardEventView.Build().Fill(), GemHud.Button());

    // The places kept for the wand and the goals carry no face of their own: what fills them dresses itself.
    static void Dress(HudLook look, IEnumerable<Node> controls)
    {
        foreach (var face in controls.Select(control => control.Get<Box>()).OfType<Box>())
            (face.Color, face.Outline) = (look.Disc, look.Rim);
    }

    static void Dock(Node strip, Vector2 side)
    {
        if (side == Anchor.Left)
            strip.DockLeft(SideStrip);
        else
            strip.DockRight(SideStrip);
    }

    static Stack Line(Func<IEnumerable<Node>, Stack> line, List<Node> items, bool towardsEnd)
    {
        IEnumerable<Node> ordered = towardsEnd ? items : Enumerable.Reverse(items);
        var stack = line(ordered).Spaced(Theme.Gap);
        bool isRow = stack.Axis == Axis.Horizontal;
        stack.Align = isRow ? (towardsEnd ? Anchor.Right : Anchor.Left) : (towardsEnd ? Anchor.Bottom : Anchor.Top);
        return stack;
    }

    static Node Control(string name, Sprite icon, Action? onClick) => Buttons.Icon(name, icon, onClick).Sized(Theme.HudButtonSize);

    static Node MenuButton()
    {
        var alert = new Node("Alert").Sized(AlertSize).Carrying(new Box(Theme.Reward, Box.Round) { Outline = Theme.Header, OutlineWidth = 3 })
            .Pin(Anchor.TopRight).Hidden();
        return Control("Menu", HudIcons.Menu, null).With(alert).Carrying(new OpenMenuButton { Alert = alert }, new MenuHitAreaButton());
    }

    static Stack Values() => Row(
        Plate("Score", "SCORE", RoundModel.Property.Score, "{0}"),
        Plate("Time", "TIME", RoundModel.Property.Time, @"{0:mm\:ss}"),
        Plate("Moves", "MOVES", RoundModel.Property.Move, "{0}"),
        Plate("IQ", "IQ", RoundModel.Property.IQ, "{0}").Carrying(new IQButtonView())).Spaced(Theme.Gap).Named("Values");

    static Node Plate(string name, string caption, RoundModel.Property property, string format)
    {
        var value = Text.OnFelt("", Theme.HudValueSize);
        value.Wraps = false;
        var word = Text.OnFelt(caption, Theme.HudCaptionSize);
        word.Wraps = false;
        return Column(word.Named("Caption").Tall(CaptionHeight), value.Named("Value").Tall(ValueHeight)).Spaced(0).Wide(PlateWidth).Named(name)
            .Carrying(new RoundModelView { Target = property, Textfield = value, Format = format, Animated = property == RoundModel.Property.Score, Max = 1 });
    }

    /// <summary>The journey task's title, over the figures that it hides while it shows.</summary>
    static Node TaskTitle()
    {
        var text = Text.OnFelt("", Theme.HudValueSize);
        text.Wraps = false;
        var button = new Button { ShowsFeedback = false };
        return new Node(TaskBanner).With(text.Named("Task").Fill()).Carrying(button, new JourneyTitle { TextField = text, Button = button });
    }

    static Node HintBanner(HudLook look)
    {
        var text = new Label("") { Font = Font.Bold, FontSize = Theme.HudValueSize, Wraps = false }.Tinted(Theme.HeaderText);
        var banner = new Node("Hint banner").Sized(BannerWidth, BannerHeight)
            .Carrying(new Box(look.Disc, Box.Round) { Outline = look.Rim, OutlineWidth = 3, Shadow = Theme.ButtonShadow })
            .With(text.Named("Hint text").Fill(Insets.Symmetric(Theme.Gap, 0)));
        return banner.Carrying(new HintView { Group = banner, TextField = text });
    }
}
