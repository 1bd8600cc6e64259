using Velloway.Events.Gems.Views;
using Velloway.Table.Cards;

namespace Velloway.Events.Gems;

// What the event does deal by deal: hide gems, follow them through the wand's swaps, find them and bank them.
public sealed partial class MergeCollectionEvent
{
    const int FewestGems = 2;

    /// <summary>
    /// Hides new gems in the deal on the table: one under a random face-down card of each of two or more random piles that
    /// begin with a face-down card. The gems found in a deal that was left unwon are lost here.
    /// </summary>
    public void StartEvent()
    {
        RewardElements.Clear();
        List<CardItem> piles = Injector.TryGet<ICardTable>(out var table)
            ? [.. table.TableauStacks.Where(pile => pile.ChildCard is { IsOpened: false })]
            : [];
        targetCards.Clear();
        if (piles.Count >= FewestGems)
        {
            int count = Rng.Range(FewestGems, piles.Count + 1);
            int highest = Inventory.CurrentLevel / 2;
            for (int i = 0; i < count; i++)
            {
                var pile = piles[Rng.Range(0, piles.Count)];
                List<CardItem> hidden = [.. pile.GetChildCardsList().Where(card => !card.IsOpened)];
                int level = highest <= 1 ? 0 : Rng.Range(0, highest);
                var gem = Inventory.GetElement(level);
                if (gem is null)
                {
                    Log.Error("cannot get element level " + level + " " + Skin);
                    gem = Inventory.GetElement(0);
                }
                if (gem is not null)
                    targetCards[hidden[Rng.Range(0, hidden.Count)].Id] = gem;
                piles.Remove(pile);
            }
        }
        SetupCardsEvent?.Invoke([.. targetCards.Keys]);
        TimeToSaveEvent?.Invoke();
        Scene.Find<MergeCollectionCollector>(includeInactive: true)?.CheckAvailable();
    }

    /// <summary>Shows again the gems still hidden in a resumed deal; the gems found in it stay found.</summary>
    public void RestoreEvent() => SetupCardsEvent?.Invoke([.. targetCards.Keys]);

    /// <summary>Finds the gem under a card that has turned face up, if it hid one.</summary>
    public void Check(int cardId)
    {
        if (!targetCards.TryGetValue(cardId, out var gem))
            return;
        CollectElementEvent?.Invoke(cardId, gem);
        RewardElements.AddElement(gem);
        targetCards.Remove(cardId);
        TimeToSaveEvent?.Invoke();
    }

    /// <summary>
    /// The wand gave the face-down card <paramref name="cardOld"/> the identity <paramref name="cardNew"/>: the gem stays with
    /// the card, under its new identity. A card that already hides a gem keeps its own.
    /// </summary>
    public void ChangeTargetCard(int cardOld, int cardNew)
    {
        if (!targetCards.Remove(cardOld, out var gem))
            return;
        if (!targetCards.TryAdd(cardNew, gem))
        {
            targetCards[cardOld] = gem;
            return;
        }
        // Saved at once: a deal resumed after the swap must find the gem under the card's new identity.
        TimeToSaveEvent?.Invoke();
    }

    /// <summary>Banks the gems found in the deal.</summary>
    public void GetRewards()
    {
        Inventory.AddToInventory(RewardElements.Snapshot.ToDictionary());
        RewardElements.Clear();
        AddToInventoryEvent?.Invoke();
        TimeToSaveEvent?.Invoke();
    }
}
