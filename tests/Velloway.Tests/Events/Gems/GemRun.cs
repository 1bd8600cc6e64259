using Velloway.Events.Gems;
using Velloway.Events.Gems.Views;
using Velloway.Events.Rotation;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Tests.Table.Controller;

namespace Velloway.Tests.Events.Gems;

/// <summary>A gem event running on a booted game, started as the rotation starts one, and its deal played by pointer.</summary>
static class GemRun
{
    public static MergeCollectionEventService Service => Injector.Get<MergeCollectionEventService>();

    public static MergeCollectionEvent Current => Service.CurrentEvent!;

    /// <summary>
    /// Makes the titled gem event the running one, at the start of its run; <paramref name="live"/> gives the player the live
    /// events, without which the rotation would not keep it running over a restart.
    /// </summary>
    public static MergeCollectionEvent Start(string title, bool presented = true, bool live = true)
    {
        var player = Injector.Get<PlayerModel>();
        if (live && !player.IsAvailable(FeatureType.CollectionEvent))
            player.AddToInventory(FeatureCaster.ToFeature(1, FeatureType.CollectionEvent));
        var running = Service.Events.First(gemEvent => gemEvent.Title == title);
        (running.CurrentPlayed, running.IsPresented) = (true, presented);
        running.SinceTime = Clock.Now.AddMinutes(-1);
        running.DueTime = running.SinceTime.AddDays(running.Interval);
        // As the rotation hands a turn over: whatever ran before goes back to idle, so the next start keeps this one.
        var rotation = Injector.Get<SpecialEventsServiceManager>();
        foreach (var other in rotation.SpecialEvents ?? [])
        {
            if (other != running && other.CurrentPlayed)
                other.Clear();
        }
        rotation.SetCurrentEvent(running);
        Scene.Find<MergeCollectionCollector>(includeInactive: true)?.CheckAvailable();
        return running;
    }

    /// <summary>Hides a gem of the lowest level under the highest face-down card of every pile, the first cards that play turns up.</summary>
    public static void UnderEveryPile(PlayedDeal deal)
    {
        var lowest = Current.Elements[0];
        var highest = deal.View.TableauStacks.Select(pile => pile.GetChildCardsList().LastOrDefault(card => !card.IsOpened)).OfType<CardItem>();
        Current.ChangeTargetCards(highest.ToDictionary(card => card.Id, _ => lowest));
        Current.RestoreEvent();
    }

    /// <summary>Hides a gem of the lowest level under every face-down tableau card.</summary>
    public static void UnderEveryHiddenCard(PlayedDeal deal)
    {
        var lowest = Current.Elements[0];
        Current.ChangeTargetCards(HiddenCards(deal).ToDictionary(card => card.Id, _ => lowest));
        Current.RestoreEvent();
    }

    public static IEnumerable<CardItem> HiddenCards(PlayedDeal deal) =>
        deal.View.TableauStacks.SelectMany(pile => pile.GetChildCardsList()).Where(card => !card.IsOpened);

    public static int[] Counts(MergeCollectionInventory inventory) => [.. inventory.Snapshot.Values];

    /// <summary>Plays one move of a proof as a player's mouse would: a click on the deck, or a card dragged onto its place.</summary>
    public static void PlayByPointer(PlayedDeal deal, string move)
    {
        var game = deal.Game;
        if (move is "D" or "R")
        {
            game.ClickAt(deal.View.StockStack.Node.ScreenPosition);
            game.Wait(0.3f);
            return;
        }
        var card = deal[move[..2]];
        var target = move[3..] == "F"
            ? deal.View.FoundationStacks.Select(pile => pile.GetTopCard()).First(top => CardHelper.CanAttach(top, card, false))
            : deal.View.TableauStacks[move[3] - '1'].GetTopCard();
        var rect = card.Node.ScreenRect;
        // A card with others on it shows only its top strip.
        var grip = card.HasChildCard ? new Vector2(rect.Center.X, rect.Max.Y - rect.Size.Y * 0.06f) : rect.Center;
        var drop = target.Node.ScreenRect.Center;
        game.Drag(grip, drop + (grip - rect.Center));
        game.WaitUntil(() => card.ParentCard == target && !card.IsMoving, 3, $"{move} by pointer");
        game.Wait(0.3f);
    }
}
