/*
 * Builds the node tree of one roadmap cell and hands its parts to a RewardCellView, whose other
 * methods then recolour, show, hide and animate them. Build makes the link, stone, ticket and
 * status marks in their locked look, with empty texts. SetData must follow to give the cell its
 * step; it takes the reward's wording from Describe, which uses Count for quantities.
 */
using System.Globalization;
using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Events.SpecialCards;

// The cell's look: a numbered stone on a line that runs from step to step, and the reward on a ticket beside it.
public sealed partial class RewardCellView
{
    /// <summary>
    /// The link's length and the stone's centre both derive from this height, so cells must be
    /// stacked at exactly this pitch for the line to join up.
    /// </summary>
    public const float CellHeight = 230;

    const float StoneSize = 112;
    const float StoneX = 80;
    const float LinkWidth = 14;
    const float TicketLeft = 170;
    /// <summary>
    /// Leaves a strip for the status marks: centred 78 from the right edge and 96 wide, they span
    /// 30 to 126, clear of the ticket's edge at 150.
    /// </summary>
    const float TicketRight = 150;
    const float TicketMargin = 22;
    const float TicketRadius = 30;
    const float PictureSize = 132;
    const float StatusSize = 96;
    const float StatusX = -78;
    const float OutlineWidth = 7;

    /// <summary>
    /// Serves both as the stone's first colour and as its Deactive colour, so a new cell already
    /// matches what UpdateView(false, false) shows.
    /// </summary>
    static readonly Color Unlit = Color.Hex(0xE6DFD0);
    static readonly Color UnlitTicket = Color.Hex(0xEFE9DC);

    public static Node Build()
    {
        var link = Bars.Progress("Link", Theme.Reward);
        // The length is the gap between two stones: 230 - 112 = 118. Centred on the cell's top
        // edge, it reaches 59 up to the previous stone and 59 down to this one, whose top is at
        // 115 - 56 = 59.
        link.Node.Sized(CellHeight - StoneSize, LinkWidth).CenterAt(Anchor.TopLeft, x: StoneX);
        // A bar that fills from its left end, turned so that it fills downwards from the step before.
        link.Node.Angle = -90;

        // Kept in a variable because the DoubleImage below needs this same box as its Source.
        var stoneFace = new Box(Unlit, Box.Round) { Outline = Theme.Header, OutlineWidth = 4, Shadow = Theme.ButtonShadow };
        var number = new Label("") { Font = Font.Display, FontSize = Theme.HeadingSize, Wraps = false };
        var stone = new Node("Stone").Sized(StoneSize).CenterAt(Anchor.TopLeft, x: StoneX, y: -CellHeight / 2)
            .Carrying(stoneFace).With(number.Named("Number").Fill());

        var ticketFace = new Box(UnlitTicket, TicketRadius) { Shadow = Theme.ButtonShadow };
        var picture = new Picture { Fit = PictureFit.Contain };
        var text = Text.Strong("").Aligned(Anchor.Left);
        var highlight = new Node("Highlight").Fill().Carrying(new Box(Color.White.WithAlpha(0.7f), TicketRadius)).Hidden();
        // Grows by its own width on each side, with the corner radius enlarged to match (30 + 7 =
        // 37), so the ring hugs the ticket's edge.
        var outline = new Node("Outline").Fill(Insets.All(-OutlineWidth))
            .Carrying(new Box(Theme.Reward, TicketRadius + OutlineWidth) { IsHollow = true, OutlineWidth = OutlineWidth }).Hidden();
        // The text starts at 2 * 22 + 132 = 176, one margin after the picture, which spans 22 to
        // 154.
        var ticket = new Node("Ticket").Fill(new Insets(TicketLeft, TicketMargin, TicketRight, TicketMargin)).Carrying(ticketFace).With(
            outline,
            picture.Named("Reward").Sized(PictureSize).CenterAt(Anchor.Left, x: TicketMargin + PictureSize / 2),
            text.Named("Reward name").Fill(new Insets(2 * TicketMargin + PictureSize, 0, TicketMargin, 0)),
            highlight);

        var lockImage = new Node("Lock").Sized(StatusSize).CenterAt(Anchor.Right, x: StatusX).Carrying(new Picture(Emblems.Lock));
        var check = new Node("Collected").Sized(StatusSize).CenterAt(Anchor.Right, x: StatusX)
            .Carrying(new Box(Theme.MainButton, Box.Round) { Shadow = Theme.ButtonShadow })
            .With(new Picture(Icons.Check).Tinted(Theme.MainButtonText).Fill(Insets.All(StatusSize * 0.2f))).Hidden();
        var ring = new Node("Ring").Sized(StatusSize).CenterAt(Anchor.Right, x: StatusX)
            .Carrying(new Box(Theme.Reward, Box.Round) { IsHollow = true, OutlineWidth = 6 }).Hidden();

        // One node holds all the parts, so that FirstAnimation can fade the whole cell through
        // CanvasGroup.
        var group = new Node("Cell").Fill().With(link.Node, stone, ticket, lockImage, check, ring);
        var cell = new RewardCellView
        {
            CanvasGroup = group,
            LevelImage = stone.Carrying(new DoubleImage { Source = stoneFace, Active = Theme.Reward, Deactive = Unlit }).Get<DoubleImage>()!,
            LevelTextField = number,
            ActiveTextColor = Theme.RewardText,
            DeactiveTextColor = Theme.SecondaryText,
            ProgressBar = link.Node,
            ProgressLine = link,
            Outline = outline,
            TicketContainer = ticket,
            TicketImage = ticket.Carrying(new DoubleImage { Source = ticketFace, Active = Theme.Card, Deactive = UnlitTicket }).Get<DoubleImage>()!,
            LockImage = lockImage,
            CheckMarkImage = check,
            RewardImage = picture,
            RewardText = text,
            TicketHighlight = highlight,
            Ring = ring,
        };
        return new Node("Step").Carrying(cell).With(group);
    }

    /// <summary>What a reward gives, in a few words.</summary>
    public static string Describe(Feature reward) => reward.Type switch
    {
        FeatureType.MagicWand => reward.Quantity == 1 ? "1 magic wand" : Count("{0} magic wands", reward.Quantity),
        FeatureType.Experience => Count("{0} experience", reward.Quantity),
        FeatureType.Roulette => reward.Quantity == 1 ? "1 wheel spin" : Count("{0} wheel tokens", reward.Quantity),
        FeatureType.SkinCardBack => "A new card back",
        FeatureType.SkinCardFace => "New card faces",
        _ => Count("{0} " + FeatureTypeConverter.NameOf(reward.Type), reward.Quantity),
    };

    /// <summary>
    /// The invariant culture keeps the digits and sign the same on every device; 300 with "{0}
    /// experience" gives "300 experience".
    /// </summary>
    static string Count(string format, int quantity) => string.Format(CultureInfo.InvariantCulture, format, quantity);
}
