/*
 * Boots a blank game, fills it with eight panels of widgets, drives them into their states and
 * hands the screenshot over as a one-picture sheet, once per pixel scale. AtOneX and AtTwoX go
 * through Of, whose paint callback opens a Lazy that runs Render: Build makes the scene, Arrange
 * finds controls by node name or type and sets them, and the frames stepped in between let layout
 * and animation catch up. The names given in the panel methods are therefore a contract with
 * Arrange. The static fields hold the palette and sprites that the panels share.
 */
using SkiaSharp;
using Velloway.Harness;
using Velloway.Skins.Art;
using Velloway.Skins.Art.Backgrounds;
using Velloway.Ui.Art;

namespace Velloway.Tools.Gallery.Sheets;

/// <summary>Every widget of the Host in the running app, in each of its states, at one and at two pixels to a point.</summary>
static class WidgetSheets
{
    /// <summary>
    /// Counted in points: Of and Render both multiply it by the scale, so at 2 the screen is 2560
    /// by 1600 pixels.
    /// </summary>
    static readonly Vector2 Window = new(1280, 800);

    /// <summary>
    /// Static initialisers run from top to bottom, so the palette has to stay above the sprites
    /// whose paint callbacks read it; below them, a callback run at once would still find default
    /// colours.
    /// </summary>
    static readonly Color Felt = Theme.Felt, Ivory = Theme.Panel, Charcoal = Theme.PanelText;
    static readonly Color Secondary = Theme.SecondaryText, Header = Theme.Header, Main = Theme.MainButton;
    static readonly Color Reward = Theme.Reward, Red = Theme.CardRed, Rule = Color.Hex(0xE6DDC8);

    static readonly Sprite Vignette = Sprite.Paint("vignette", 160, 100, canvas =>
        canvas.Fill(Sketch.Box(0, 0, 160, 100), Ink.Radial(80, 50, 100, Felt.Lighter(0.08f), Felt, Felt.Darker(0.35f))));

    /// <summary>
    /// The slice insets of 30 must hold the whole of each rounded corner: the outer box ends its
    /// curve at 2 + 22 = 24, the ivory one at 9 + 15 = 24, the stroke at 14 + 11 = 25. The middle
    /// 36 are free to stretch.
    /// </summary>
    static readonly Sprite Frame = Sprite.Paint("frame", 96, 96, canvas =>
    {
        canvas.Fill(Sketch.Box(2, 2, 92, 92, 22), Ink.Linear(0, 0, 0, 96, Reward.Lighter(0.3f), Reward.Darker(0.25f)));
        canvas.Fill(Sketch.Box(9, 9, 78, 78, 15), Ivory);
        canvas.Stroke(Sketch.Box(14, 14, 68, 68, 11), Reward.Darker(0.1f), 1.5f);
    }).Sliced(new Insets(30, 30, 30, 30));

    static readonly Sprite Bar = Sprite.Paint("bar", 256, 40, canvas =>
    {
        canvas.Fill(Sketch.Box(0, 0, 256, 40, 20), Ink.Linear(0, 0, 0, 40, Reward.Lighter(0.35f), Reward, Reward.Darker(0.2f)));
        canvas.Fill(Sketch.Box(10, 6, 236, 9, 4.5f), Color.White.WithAlpha(0.45f));
    });

    static readonly Sprite Ring = Sprite.Paint("ring", 200, 200, canvas =>
        canvas.Stroke(Sketch.Circle(100, 100, 86), Ink.Linear(0, 0, 0, 200, Main.Lighter(0.25f), Main.Darker(0.2f)), 24));

    static readonly Sprite[] EmblemsInTurn =
    [
        Emblems.Coin, Emblems.Gift, Emblems.DailyStar, Emblems.Crown, Emblems.Hint, Emblems.MagicWand, Emblems.ChestClosed, Emblems.Laurel,
    ];

    /// <summary>
    /// Each scale is rendered once, when its image is first asked for, and later reads get the same
    /// image. A render that throws is remembered too: the Lazy throws that exception again and does
    /// not retry.
    /// </summary>
    static readonly Lazy<SKImage> AtOnce = new(() => Render(1)), AtTwice = new(() => Render(2));

    public static Sheet AtOneX => Of(AtOnce, 1);

    public static Sheet AtTwoX => Of(AtTwice, 2);

    static Sheet Of(Lazy<SKImage> image, int scale)
    {
        var size = Window * scale;
        var sprite = Sprite.Paint($"widgets at {scale}x", size.X, size.Y,
            canvas => canvas.DrawImage(image.Value, 0, 0, SKSamplingOptions.Default));
        return new(scale == 1 ? "widgets" : $"widgets-{scale}x", [sprite], 1, (int)size.X) { Backdrop = Header };
    }

    // On a task of its own, so that the run it boots never becomes the caller's current one.
    static SKImage Render(int scale) => Task.Run(() =>
    {
        using var game = Game.Blank(new GameOptions { Size = Window * scale });
        game.Device.Density = scale;
        // The inline tags in Labels find their sprites by suit word, taken here from the second
        // piece of the icon's name between hyphens; a name without a hyphen would fail with an
        // index out of range.
        foreach (int suit in (int[])[Suits.Hearts, Suits.Spades, Suits.Diamonds, Suits.Clubs])
            Assets.Add(Label.InlineSpritePrefix + Suits.Colored(suit).Name.Split('-')[1], () => Suits.Colored(suit));
        Scene.Add(Build());
        // Arrange aims at the centres of nodes on the screen, so the layout has to have run first.
        game.Step(2);
        Arrange(game);
        game.Step(90);
        return game.Runtime.Screenshot();
    }).Result;

    static Node Build() => new Layer { ReferenceSize = new(1200, 1920) }.With(
        new Picture(Vignette) { Fit = PictureFit.Stretch }.Fill(),
        new Box(Header) { Shadow = new(Color.Black.WithAlpha(0.35f), 10, 4) }.DockTop(96).With(
            Text("The Host's widgets", 44, Ivory, Font.Display).Fill(new Insets(48, 0, 48, 0)).Aligned(Anchor.Left)),
        new Grid { Columns = 4, CellSize = new(0, 510), Spacing = new(32, 32), Padding = new Insets(40, 128, 40, 24) }.Fill().With(
            Panel("Pictures", Pictures()),
            Panel("Labels", Labels()),
            Panel("Boxes", Boxes()),
            Panel("Buttons", Buttons()),
            Panel("Fields and masks", FieldsAndMasks()),
            Panel("Scroll view", Scrolling()),
            Panel("Recycling list", new RecyclingList { Source = new Levels() }.Named("levels").Tall(380)),
            Panel("Layout and particles", LayoutAndParticles())));

    /// <summary>Puts every control into the state that its caption names.</summary>
    static void Arrange(Game game)
    {
        var levels = Scene.Find("levels")!.Get<RecyclingList>()!;
        levels.Reload();
        // Index 240 is the row titled Level 241, since cells count from zero and titles from one.
        levels.JumpTo(240, inCell: 0, inView: 0);
        Scene.Find("scroll")!.Get<ScrollView>()!.Position = 150;
        Scene.Find("disabled")!.Get<Button>()!.Interactable = false;

        // No release for finger 1 follows, so this button is still down in the screenshot.
        game.Press(Scene.Find("pressed")!.ScreenRect.Center, finger: 1);
        // The second of the two equal fields gets the text; the first stays empty and shows its
        // placeholder.
        game.ClickAt(Scene.FindAll<TextField>()[1].Node.ScreenRect.Center);
        game.Type("Ada Lovelace");
        // The pointer moves last because the click on the field would otherwise take it away from
        // the hovered button.
        game.MovePointer(Scene.Find("hovered")!.ScreenRect.Center);
    }

    /// <summary>
    /// A cell of 510 loses 48 to padding, 48 to the title and 16 to the gap, which leaves 398 for
    /// the content. Keep within that when a panel grows: the button rows already take 5 x 66 + 4 x
    /// 14 = 386.
    /// </summary>
    static Node Panel(string title, Node content) =>
        new Box(Ivory, 26) { Shadow = new(Color.Black.WithAlpha(0.4f), 14, 6) }.With(
            Column(Text(title, 36, Charcoal, Font.Display).Aligned(Anchor.Left).Tall(48), content)
                .Spaced(16).Padded(new Insets(28, 24, 28, 24)).Aligned(Anchor.Top).Fill());

    /// <summary>
    /// The ring and the star are drawn twice, a pale whole beneath and a partly filled copy on top.
    /// The 70% is plain text, so change it along with the ring's FillAmount.
    /// </summary>
    static Node Pictures() => Column(
        Row(
            new Picture(Emblems.Coin).Sized(84),
            new Picture(Suits.Icon(Suits.Hearts)).Tinted(Red).Sized(72),
            new Picture(Suits.Icon(Suits.Spades)).Tinted(Charcoal).Sized(72),
            new Picture(Suits.Icon(Suits.Diamonds)).Tinted(Reward.Darker(0.1f)).Sized(72)).Spaced(18).Tall(88),
        Row(
            new Picture(Frame) { Fit = PictureFit.Sliced }.Sized(96, 96),
            new Picture(Frame) { Fit = PictureFit.Sliced }.Sized(228, 96).With(Text("nine-slice", 28, Charcoal).Fill()))
            .Spaced(18).Tall(96),
        new Box(Rule, Box.Round).Tall(40).With(new Picture(Bar) { Fit = PictureFit.Stretch, FillAmount = 0.62f }.Fill()),
        Row(
            new Picture(Ring) { Fit = PictureFit.Stretch }.Tinted(Rule).Sized(120).With(
                new Picture(Ring) { FillMode = PictureFill.Radial, FillAmount = 0.7f }.Fill(),
                Text("70%", 30, Charcoal, Font.Bold).Fill()),
            new Picture(Emblems.DailyStar).Tinted(Color.White.WithAlpha(0.25f)).Sized(110).With(
                new Picture(Emblems.DailyStar) { FillMode = PictureFill.FromBottom, FillAmount = 0.55f }.Fill()),
            Text("bar, radial and upward fills", 24, Secondary).Sized(120, 100)).Spaced(18).Tall(120));

    /// <summary>
    /// Wrapping is off for the label in the hollow box, so it can only shrink, from 44 down to 44 x
    /// 0.4 = 17.6 at the least, to fit the 180 left between its insets. The sprite names in the
    /// tags must be ones that Render has registered.
    /// </summary>
    static Node Labels() => Column(
        Text("Labels wrap at blanks to the width they are given, and keep their lines even.", 28, Secondary)
            .Aligned(Anchor.TopLeft).Tall(110),
        Row(
            new Box(Secondary, 10) { IsHollow = true, OutlineWidth = 2 }.Sized(200, 60).With(
                new Label("Shrinks to fit") { FontSize = 44, Wraps = false, MinScale = 0.4f }.Tinted(Charcoal)
                    .Fill(new Insets(10, 4, 10, 4))),
            Text("a long line in a short box", 24, Secondary).Aligned(Anchor.Left)).Spaced(16).Tall(60),
        Text("""Red <sprite name="hearts"> on black <sprite name="spades">""", 36, Charcoal, Font.Bold).Tall(52),
        Text("""Then <sprite name="diamonds"> and <sprite name="clubs"> in line""", 28, Secondary).Tall(40),
        Text("A title in Playfair", 40, Charcoal, Font.Display).Tall(52)).Spaced(14);

    static Node Boxes() => new Grid { Columns = 2, CellSize = new(0, 112), Spacing = new(20, 20) }.With(
        Caption(new Box(Main, 18), "rounded"),
        Caption(new Box(Reward, Box.Round), "pill", Charcoal),
        Caption(new Box(Main, 18) { IsHollow = true, OutlineWidth = 4 }, "outline", Main),
        Caption(new Box(Ivory, 18) { Shadow = new(Color.Black.WithAlpha(0.45f), 12, 6) }, "shadow", Charcoal),
        Caption(new Box(Header, 18) { Sheen = 0.45f }, "sheen"),
        Caption(new Box(Color.Hex(0xFFFDF8), 12) { OutlineWidth = 2, Outline = Color.Hex(0xD8CFBA) }, "hairline", Charcoal));

    /// <summary>
    /// Each state's word is both the caption and the node's name, by which Arrange finds the
    /// button, so renaming one here means renaming it there. The normal one is left untouched.
    /// </summary>
    static Node Buttons() => Column(
        [
            .. ((string[])["normal", "hovered", "pressed", "disabled"]).Select(state =>
                Row(Action("Play", Main, Color.White).Named(state), Text(state, 26, Secondary).Aligned(Anchor.Left)).Spaced(24).Tall(66)),
            Row(Action("Replay", Ivory, Main, outlined: true), Action("Claim", Reward, Charcoal)).Spaced(20).Tall(66),
        ]).Spaced(14);

    static Node FieldsAndMasks() => Column(
        Field("Your name"),
        Field("Your name"),
        Row(
            new Node("rounded mask").Carrying(new Mask { Radius = 28 }).Sized(200, 150).With(
                new Picture(Backgrounds.All[5]) { Fit = PictureFit.Cover }.Fill()),
            new Box(Reward.Darker(0.15f), 20).Carrying(new Mask { Insets = 8, Radius = 14 }).Sized(150, 150).With(
                new Picture(Backgrounds.All[9]) { Fit = PictureFit.Cover }.Fill())).Spaced(24).Tall(150),
        Row(Text("rounded mask", 24, Secondary).Wide(200), Text("with insets", 24, Secondary).Wide(150)).Spaced(24).Tall(32));

    static Node Scrolling() => new ScrollView(Column(
        [.. Enumerable.Range(0, 12).Select(i => Line(
            new Picture(EmblemsInTurn[i % EmblemsInTurn.Length]).Sized(52),
            $"Reward {i + 1}", $"{(i + 1) * 150:N0}", i))]).Spaced(0)).Named("scroll").Tall(380);

    static Node LayoutAndParticles() => Column(
        Row(Text("Coins", 30, Charcoal, Font.Bold).Aligned(Anchor.Left).Wide(120), Spacer(), new Picture(Emblems.Coin).Sized(40),
            Text("1,250", 30, Charcoal, Font.Bold).Aligned(Anchor.Right).Wide(100)).Spaced(10).Tall(48),
        new Grid { Columns = 4, CellSize = new(0, 74), Spacing = new(12, 12) }.With(
            [.. EmblemsInTurn.Take(8).Select(emblem => new Box(Rule, 14).With(new Picture(emblem).Fill(new Insets(10, 10, 10, 10))).Node)]),
        new Box(Header, 18).Carrying(new Mask { Radius = 18 }).Tall(150).With(new Particles(Glints.Sparkle)
        {
            Rate = 30,
            PlaysOnStart = true,
            Lifetime = (1, 1.5f),
            Direction = (70, 110),
            Speed = (160, 300),
            Gravity = new(0, -260),
            Width = (16, 34),
            Palette = [Reward, Ivory, Reward.Lighter(0.4f)],
        }.DockBottom(10, new Insets(60, 0, 60, 16))));

    static Label Text(string text, float size, Color color, Font? font = null) =>
        new Label(text) { FontSize = size, Font = font ?? Font.Regular }.Tinted(color);

    static Node Caption(Box box, string caption, Color? color = null) => box.With(Text(caption, 28, color ?? Ivory, Font.Bold).Fill());

    static Node Action(string text, Color fill, Color lettering, bool outlined = false) =>
        new Box(fill, Box.Round)
        {
            Sheen = outlined ? 0 : 0.18f,
            OutlineWidth = outlined ? 3 : 0,
            Outline = lettering,
            Shadow = new(Color.Black.WithAlpha(0.3f), 6, 4),
        }.Carrying(new Button()).Sized(190, 64).With(Text(text, 32, lettering, Font.Bold).Fill(new Insets(16, 0, 16, 0)));

    static Node Field(string placeholder)
    {
        // The same label is handed to the TextField, which writes into it, and placed in the box,
        // which shows it; two separate labels would leave the typed text unseen.
        var text = new Label { FontSize = 30, Align = Anchor.Left, Wraps = false }.Tinted(Charcoal);
        return new Box(Color.White, 16) { OutlineWidth = 2, Outline = Color.Hex(0xC9BFA8) }
            .Carrying(new TextField(text) { Placeholder = placeholder })
            .Tall(68).With(text.Fill(new Insets(20, 0, 20, 0)));
    }

    static Node Line(Picture icon, string name, string value, int index) =>
        new Box(index % 2 == 0 ? Color.Clear : Rule.WithAlpha(0.5f), 10).Tall(72).With(
            Row(icon, Text(name, 28, Charcoal).Aligned(Anchor.Left), Spacer(), Text(value, 28, Secondary, Font.Bold).Aligned(Anchor.Right))
                .Spaced(14).Padded(new Insets(12, 0, 16, 0)).Fill());

    /// <summary>Five hundred levels, of which the list only ever holds the few in view.</summary>
    sealed class Levels : IListSource
    {
        public int CellCount => 500;

        public float CellHeight(int index) => 72;

        public Node CellAt(RecyclingList list, int index)
        {
            // The list may hand back a cell that showed another index before, so whatever depends
            // on the index is set anew below; the icon and the layout come from Cell and stay as
            // they are.
            var cell = list.TakeCell(Cell);
            // The order is that of the row in Cell: the title first, the note on the right second.
            // Swapping them there would swap the texts.
            var labels = cell.GetAllBelow<Label>().ToList();
            labels[0].Text = $"Level {index + 1}";
            // Index 240 reads 3 of 3, index 241 leaves 3 on division by 7 and reads new, and index
            // 242 reads 1 of 3, as 242 % 3 is 2.
            labels[1].Text = index % 7 == 3 ? "new" : $"{3 - index % 3} of 3";
            cell.Get<Box>()!.Color = index % 2 == 0 ? Color.Clear : Rule.WithAlpha(0.5f);
            return cell;
        }

        static Node Cell() => new Box(Color.Clear, 10).With(
            Row(
                new Picture(Emblems.Level).Sized(48),
                Text("", 28, Charcoal).Aligned(Anchor.Left),
                Spacer(),
                Text("", 26, Secondary).Aligned(Anchor.Right))
                .Spaced(14).Padded(new Insets(12, 0, 16, 0)).Fill());
    }
}
