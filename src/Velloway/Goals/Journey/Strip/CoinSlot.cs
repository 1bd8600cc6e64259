/*
 * Builds the node tree of one coin slot and wires its components to each other. Plain and Rewarded
 * each have Coin make the turning coin and its ring, set them on a day component, and pass that to
 * Build, which hangs both on the slot's node. The two kinds share one Library, so a state has the
 * same face and ring colour in either.
 */
using Velloway.Goals.Journey.Art;
using Velloway.Goals.Journey.Cards;

namespace Velloway.Goals.Journey.Strip;

/// <summary>The coin slots of the strip: a coin with its face, glint and ring, and the library of its looks.</summary>
static class CoinSlot
{
    const float LabelShare = 0.5f;
    const float CardWidth = 150;

    /// <summary>
    /// None has no entry, so a day in that state finds nothing here and its coin gets a null
    /// sprite.
    /// </summary>
    static readonly JourneyLibraryItem[] Library =
    [
        .. Enum.GetValues<JourneyDayInfo.State>().Where(state => state != JourneyDayInfo.State.None)
            .Select(state => new JourneyLibraryItem(state, CoinArt.Of(state), CoinArt.RingColorOf(state))),
    ];

    public static JourneyDay Plain(float size) => Build(new JourneyDay { Coin = Coin(size, isTrophy: false, out var ring), Ring = ring, Library = Library }, size);

    public static JourneyDay Rewarded(float size, Node? shiftContainer) => Build(new JourneyRewardedDay
    {
        Coin = Coin(size, isTrophy: true, out var ring),
        Ring = ring,
        Library = Library,
        ShiftContainer = shiftContainer,
        CardTemplate = () => JourneyCard.Create(CardWidth),
    }, size);

    static JourneyDay Build(JourneyDay day, float size)
    {
        new Node("Journey day").Sized(size).Carrying(day).With(day.Ring.Node.Fill(), day.Coin.Node.Fill());
        return day;
    }

    static JourneyCoin Coin(float size, bool isTrophy, out Picture ring)
    {
        ring = new Picture(CoinArt.Ring);
        // The ring stays unseen until a flip fades it from 1 back to 0.
        ring.Node.Opacity = 0;
        // For a size of 120 the font is 120 * 0.5 * 0.7 = 42; the shadow must use the same size to
        // match.
        var label = new Label("") { Font = Font.Bold, FontSize = size * LabelShare * 0.7f, Wraps = false };
        var shadow = new Label("") { Font = Font.Bold, FontSize = size * LabelShare * 0.7f, Wraps = false }.Tinted(Color.Black.WithAlpha(0.2f));
        var text = new Node("Text").Fill().With(shadow.Node.Fill(new Insets(Top: 4)), label.Node.Fill());
        var icon = new Node("Icon").Sized(size * 0.5f).CenterAt(Anchor.Center).Carrying(new Picture(isTrophy ? CoinArt.CardIcon : CoinArt.StarIcon));
        var face = new Picture();
        var side = new CoinSide { Picture = face, DayLabel = label, DayLabelShadow = shadow, Text = text, Icon = icon, IsTrophyCoin = isTrophy };
        var bling = new Node("Bling").Sized(size / 3).CenterAt(Anchor.Center).Carrying(new Picture(CoinArt.Bling));
        bling.IgnoresPointer = true;
        // The farthest the glint slides from the centre: 45 for a size of 120.
        var coin = new JourneyCoin { CoinSide = side, Bling = bling, CoinRadius = size * 0.375f };
        new Node("Coin").Carrying(coin).With(new Node("Face").Fill().Carrying(side).With(new Node("Picture").Fill().Carrying(face), icon, text), bling);
        return coin;
    }
}
