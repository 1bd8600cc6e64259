/*
 * Holds the fixed list of tips that HouseNetwork draws on for every format it shows. Its NextTip
 * begins at a random index and then walks the list in order, going back to the first tip after the
 * last. One position serves all the formats, so a banner and the interstitial after it show
 * neighbouring tips.
 */
using Velloway.Ui.Art;

namespace Velloway.Services.Ads.House;

/// <summary>What the house network advertises: ways to win more deals.</summary>
public static class PlayingTips
{
    /// <summary>
    /// Built once, when the class is first used. The order here is the order of showing: with
    /// twelve tips, index 11 is followed by (11 + 1) % 12 = 0. The list must not be empty, because
    /// NextTip indexes it without a check. The full-screen ad shows title, text and emblem, the
    /// medium rectangle title and emblem, the banner teaser and emblem. The banner's label does not
    /// wrap, so a teaser has to stay short enough for one line.
    /// </summary>
    public static IReadOnlyList<PlayingTip> All { get; } =
    [
        new("Reveal first",
            "Prefer the move that turns a face-down card over. Every hidden card you reveal opens new choices; shuffling face-up cards reveals nothing.",
            "Moves that reveal hidden cards come first.", Emblems.Moves),
        new("Tallest pile",
            "When two moves look alike, play from the column with the most face-down cards. Those are the cards that hold the deal back.",
            "Dig into the tallest hidden pile first.", Emblems.Task),
        new("Kings only",
            "An empty column takes only a king. Before you clear one, make sure a king is ready to move in, or the space sits idle.",
            "Clear a column only when a king waits.", Emblems.Crown),
        new("Pick a king",
            "With a space and two kings to choose from, look at the queens: move the king that a free queen of the other colour can follow.",
            "Choose the king a free queen can follow.", Emblems.Crown),
        new("Aces and twos",
            "Aces and twos can always go up to the foundations at once: no card in the tableau will ever need them.",
            "Aces and twos can always go up at once.", Emblems.DailyStar),
        new("Not too soon",
            "Don't rush the middle cards up to the foundations. A red five may be the only place left for the black four you still have to free.",
            "Keep middle cards down to build on.", Emblems.Level),
        new("Look ahead",
            "Before you move a card, look one step further: where will the card beneath it go, and what does the move leave open?",
            "Look one move further before you play.", Emblems.Hint),
        new("Split a run",
            "You may move part of a run, not only the whole of it. Splitting a run can free exactly the card another column needs.",
            "Part of a run can move on its own.", Emblems.Shuffle),
        new("Stock first",
            "Go through the stock before you commit to a move in the tableau: a card in it may make the move needless, or a better one possible.",
            "Look through the stock before you commit.", Emblems.NewGame),
        new("Draw three",
            "In draw three only every third card of the stock is in reach. Playing one card from the waste shifts all the others into new places.",
            "In draw three, one play moves the reach.", Emblems.Replay),
        new("Undo to learn",
            "Undo lets you try a line of play and take it back. Use it to look down a risky path, not to guess blindly.",
            "Try a line, then take it back with undo.", Emblems.Undo),
        new("Save the wand",
            "When nothing moves, the magic wand brings a needed card within reach. Keep one for the deal that truly stalls.",
            "Save the magic wand for a real jam.", Emblems.MagicWand),
    ];
}
