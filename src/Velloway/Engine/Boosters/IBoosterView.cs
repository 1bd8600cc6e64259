using Velloway.Table.Cards;

namespace Velloway.Engine.Boosters;

/// <summary>What the boosters ask of the table view as they carry cards about: moves they can wait for, and turns.</summary>
public interface IBoosterView
{
    /// <summary>
    /// Relinks the card onto <paramref name="cardTo"/> at once, with the cards on it when <paramref name="includeChild"/> is
    /// set (otherwise they close up onto its old place), and glides it there when <paramref name="animation"/> is set.
    /// <paramref name="callback"/> runs when it has landed: at once without animation.
    /// </summary>
    void MoveCard(CardItem cardFrom, CardItem cardTo, bool animation, Action? callback, bool includeChild);

    /// <summary>Shows the card's face or its back, with the flip or at once.</summary>
    void TurnCard(CardItem card, bool isOpen, bool animation);

    /// <summary>The two cards exchange who they are; each keeps its place and its side.</summary>
    void SwitchCards(CardItem a, CardItem b);

    /// <summary>Switches card glides to the shuffle's pace; disposing it puts back the pace that was set before.</summary>
    IDisposable UseShuffleSpeed();
}
