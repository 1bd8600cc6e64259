using Velloway.Engine.Model;
using Velloway.Table.Cards;

namespace Velloway.Engine.Rules;

/// <summary>
/// The rules of one deal. They read the cards of the table view, not the engine's model, and change nothing; with no table
/// view up, nothing is allowed and nothing is found.
/// </summary>
/// <param name="dealsOneCard">Whether the deal draws one card at a time, read each time a rule needs it.</param>
public sealed partial class Logic(Data data, Func<bool> dealsOneCard)
{
    public const int DeckPile = (int)ContainerType.Deck;
    public const int WastePile = (int)ContainerType.Stock;

    public Data Data { get; } = data;

    public bool DealsOneCard => dealsOneCard();

    static ICardTable? Table => Injector.TryGet<ICardTable>(out var table) ? table : null;

    static CardItem? Find(int id) => Table?.GetCardById(id);
}
