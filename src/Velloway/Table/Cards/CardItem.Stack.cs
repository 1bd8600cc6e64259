namespace Velloway.Table.Cards;

public sealed partial class CardItem
{
    /// <summary>The last card of the chain that starts here: the card itself when nothing lies on it.</summary>
    public CardItem GetTopCard()
    {
        var top = this;
        while (top.ChildCard is { } child)
            top = child;
        return top;
    }

    /// <summary>The cards lying on this one, nearest first. On a holder, the whole pile from the bottom.</summary>
    public List<CardItem> GetChildCardsList()
    {
        List<CardItem> cards = [];
        for (var child = ChildCard; child is not null; child = child.ChildCard)
            cards.Add(child);
        return cards;
    }

    public int GetChildCount()
    {
        int count = 0;
        for (var child = ChildCard; child is not null; child = child.ChildCard)
            count++;
        return count;
    }

    public int ChildCounts() => GetChildCount();
}
