using Velloway.Engine.Resume;

namespace Velloway.Table.Cards;

/// <summary>On each pile holder: writes the pile's part of the resume snapshot, reusing its records every time.</summary>
public sealed class CardHeader : Component
{
    /// <summary>More than any Klondike pile holds: 24 in the deck or waste, 19 in a tableau pile.</summary>
    public const int PoolSize = 25;

    readonly List<DataCardResume> dataCards = [];
    readonly List<DataCardResume> dataCardContainer = [];

    public int CardId { get; private set; }

    public CardItem? Card { get; private set; }

    public DataCardResumeGroup DataCardResumeGroup { get; } = new();

    public void Init(int id, CardItem card)
    {
        (CardId, Card) = (id, card);
        if (dataCards.Count == 0)
        {
            for (int i = 0; i < PoolSize; i++)
                dataCards.Add(new DataCardResume());
        }
        DataCardResumeGroup.Id = id;
    }

    /// <summary>The pile from the bottom, at most <see cref="PoolSize"/> cards. The next call overwrites the same group.</summary>
    public DataCardResumeGroup GetAllChildCard(bool change)
    {
        dataCardContainer.Clear();
        DataCardResumeGroup.DataCardResumes.Clear();
        var cards = Card?.GetChildCardsList() ?? [];
        for (int i = 0; i < cards.Count && i < dataCards.Count; i++)
        {
            var record = dataCards[i];
            (record.Id, record.IsOpen) = (cards[i].Id, cards[i].IsOpened);
            DataCardResumeGroup.DataCardResumes.Add(record);
        }
        return DataCardResumeGroup;
    }
}
