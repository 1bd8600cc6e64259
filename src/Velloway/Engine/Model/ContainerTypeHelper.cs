/*
 * Sorts pile base ids into kinds by fixed negative ranges. TypeOf tries IsContainer for each real
 * kind in turn, and the ranges do not overlap, so at most one matches.
 */
namespace Velloway.Engine.Model;

public static class ContainerTypeHelper
{
    /// <summary>
    /// Ids run downwards, so First is the larger number and Last the lower bound in the range
    /// tests.
    /// </summary>
    public const int FirstFoundation = -101;
    public const int LastFoundation = -104;
    public const int FirstTableau = -105;
    public const int LastTableau = -111;

    /// <summary>Whether a pile's base id is of this kind. A card is tested through its pile's base id.</summary>
    public static bool IsContainer(int id, ContainerType type) => type switch
    {
        ContainerType.Foundation => id is >= LastFoundation and <= FirstFoundation,
        ContainerType.Community => id is >= LastTableau and <= FirstTableau,
        ContainerType.Deck => id == (int)ContainerType.Deck,
        ContainerType.Stock => id == (int)ContainerType.Stock,
        ContainerType.None => Wrong(id),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// For example, -103 gives Foundation and -105 Community; a card id such as 7 gives None,
    /// without logging.
    /// </summary>
    public static ContainerType TypeOf(int id) =>
        IsContainer(id, ContainerType.Foundation) ? ContainerType.Foundation
        : IsContainer(id, ContainerType.Community) ? ContainerType.Community
        : IsContainer(id, ContainerType.Deck) ? ContainerType.Deck
        : IsContainer(id, ContainerType.Stock) ? ContainerType.Stock
        : ContainerType.None;

    /// <summary>
    /// Reached only when a caller asks about None, which matches no id.
    /// </summary>
    static bool Wrong(int id)
    {
        Log.Error("!!!Something wrong CardId is " + id);
        return false;
    }
}
