namespace Velloway.Engine.Model;

/// <summary>Where an id lies on the engine's table. <see cref="Card"/> is the model's own record, not a copy.</summary>
public sealed class IdResult
{
    public int Id { get; init; } = Data.NullCard;

    /// <summary>The id is a pile base or a card.</summary>
    public bool IsFind { get; init; }

    /// <summary>The id is a foundation or tableau base.</summary>
    public bool IsBase { get; init; }

    public bool IsInThronBase { get; init; }

    public bool IsInCommunityBase { get; init; }

    public bool IsCard { get; init; }

    public bool IsInDeck { get; init; }

    public bool IsInThron { get; init; }

    public bool IsInCommunity { get; init; }

    public Card Card { get; init; } = new(Data.NullCard, Data.NullCard, Data.NullCard, isOpened: false);

    public int ContainerIndex { get; init; } = Data.NullCard;

    public int ElementIndex { get; init; } = Data.NullCard;

    public bool IsFirst { get; init; }

    public bool IsLast { get; init; }

    /// <summary>The container's id for a bottom card, else the id of the card below it.</summary>
    public int ParentId { get; init; } = Data.NullCard;
}
