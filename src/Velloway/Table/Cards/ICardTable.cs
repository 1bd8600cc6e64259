namespace Velloway.Table.Cards;

/// <summary>
/// The cards of the table view, as the rules read them. The view registers itself under this interface with the
/// <see cref="Injector"/> while it lives.
/// </summary>
public interface ICardTable
{
    /// <summary>Every card and pile holder on the table, in the view's order.</summary>
    IEnumerable<CardItem> Cards { get; }

    /// <summary>The four foundation holders, -101 to -104.</summary>
    IReadOnlyList<CardItem> FoundationStacks { get; }

    /// <summary>The seven tableau holders in deal order, -105 to -111.</summary>
    IReadOnlyList<CardItem> TableauStacks { get; }

    /// <summary>The face-down deck's holder, -100.</summary>
    CardItem StockStack { get; }

    /// <summary>The waste's holder, -300.</summary>
    CardItem ContainerStack { get; }

    /// <summary>The card or holder with this id, or none.</summary>
    CardItem? GetCardById(int id);
}
