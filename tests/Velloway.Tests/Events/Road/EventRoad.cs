using Velloway.Engine.Deals;
using Velloway.Engine.Model;
using Velloway.Engine.Resume;
using Velloway.Foundation.Loading;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Tools.Deals;

namespace Velloway.Tests.Events.Road;

/// <summary>
/// A player on the live events' road with nothing but the mouse: gets past the loading window, plays deals by dragging
/// cards and tapping the deck, and presses the way on through the windows that a win brings.
/// </summary>
sealed class EventRoad(Game game)
{
    /// <summary>Every next deal comes from the shipped lists, whose deals all have a winning line.</summary>
    public const string WinnableDeals = """{"winning_solitare_percent": 100}""";

    /// <summary>What each window on the way asks the player to press, the way on first.</summary>
    static readonly string[] WayOn = ["Next Deal", "Collect", "Continue", "Not now", "New Game"];

    const int MostHintMoves = 1000;

    readonly PointerPlay hand = new(game);

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    public static PlayerModel Player => Injector.Get<PlayerModel>();

    public static int Owned(FeatureType type) => Player.GetFeature(type)?.Quantity ?? 0;

    /// <summary>The player owns these features from the next start on, as the unlocks of the early wins grant them.</summary>
    public void Unlock(params FeatureType[] types)
    {
        // A first start makes its empty player once the loading is done; granted earlier, the features would go with it.
        game.WaitUntil(() => StageManager.Instance is not null && ContinueModeGame.Instance?.LoadSuccess == true);
        foreach (var type in types)
        {
            if (!Player.IsAvailable(type))
                Player.AddToInventory(FeatureCaster.ToFeature(type == FeatureType.Roulette ? 0 : 1, type));
        }
        PlayerHelper.Save(Player);
    }

    /// <summary>Quick play would move cards that the winning line moves itself.</summary>
    public static void NoQuickPlay() => Injector.Get<SettingsModel>().SetValue(Setting.QuickPlay, false);

    /// <summary>From the loading window, whichever of its ways leads to the table, until a deal lies there with no window over it.</summary>
    public void ToTable(string way)
    {
        if (Scene.Find<LoadingScene>() is not null)
            game.Click(way);
        AtRest();
    }

    public void AtRest()
    {
        game.WaitUntil(() => StageManager.Instance?.Solitaire is not null && !View.IsDealing && !View.SmartOrientation.IsUpdatingLayout
            && !Windows.IsAnyWindowOpen && !StageManager.Instance.IsMagicWandWorking);
        NoQuickPlay();
        game.Settle();
    }

    /// <summary>A winning line of the deal on the table, which must not have been touched yet.</summary>
    public static string[] Proof()
    {
        var deal = Injector.Get<SolitaireCenter>().CurrentGame;
        return Prover.Prove(deal.Deck!, drawThree: !deal.IsOneCardSet) ?? throw new InvalidOperationException($"No winning line for {deal.Deck}");
    }

    public void Play(IEnumerable<string> moves)
    {
        foreach (string move in moves)
            hand.Play(move);
    }

    /// <summary>
    /// Plays on from a table that no winning line was found for, such as one that the wand has changed: the table's own
    /// best hint each time, made by hand, until the deal is won.
    /// </summary>
    public void PlayHintsToWin() => PlayHintsUntil(() => StageManager.Instance is { } table && (table.GameCompleted || table.ManagerLogic.IsGameWin));

    /// <summary>
    /// Makes the table's best hint by hand, again and again, until the condition holds. Hints alone can go round in
    /// circles, turning the deck over and over: on a table seen before, the next of every legal move is made instead.
    /// </summary>
    public void PlayHintsUntil(Func<bool> condition)
    {
        Dictionary<string, int> seen = [];
        for (int move = 0; !condition(); move++)
        {
            if (move == MostHintMoves)
                throw new InvalidOperationException($"The hints led nowhere after {move} moves, {seen.Count} tables: {string.Join(" | ", game.Texts)}");
            int visits = seen[Layout()] = seen.GetValueOrDefault(Layout()) + 1;
            var choices = visits == 1 ? StageManager.Instance!.GetHints() : StageManager.Instance!.GetStupidHints();
            if (choices.Count == 0)
                throw new InvalidOperationException($"The table offers no move after {move} moves.");
            var choice = choices[(visits - 1) % choices.Count];
            if (choice.Action == ContractCommand.State.Move)
            {
                var card = View.GetCardById(choice.IdFrom)!;
                var target = View.GetCardById(choice.IdTo)!;
                hand.Drag(new Gesture(Grip(card), Top(target).Node.ScreenPosition + (Grip(card) - card.Node.ScreenPosition)));
            }
            else
            {
                game.ClickAt(View.StockStack.GetTopCard().Node.ScreenPosition);
            }
            hand.WaitForRest();
        }
    }

    /// <summary>
    /// Presses the way on through every window, the topmost first, until the next deal lies ready on the table; the wheel,
    /// when it comes, is left to <paramref name="onWheel"/>.
    /// </summary>
    public void ThroughWindows(Action? onWheel = null)
    {
        for (int look = 0; look < 40; look++)
        {
            game.Settle();
            var open = Scene.FindAll<Window>().Where(window => window.Node.IsVisible).ToList();
            if (open.Count == 0)
            {
                if (StageManager.Instance is { Solitaire: not null, GameCompleted: false, ManagerLogic.IsGameWin: false } && !View.IsDealing)
                {
                    NoQuickPlay();
                    return;
                }
                continue;
            }
            if (open[^1] is Velloway.Events.Roulette.RouletteWheelWindow && onWheel is not null)
            {
                onWheel();
                onWheel = null;
                continue;
            }
            var controls = open[^1].Node.Subtree().Where(Game.IsReachable).ToList();
            var way = WayOn.Select(text => controls.Find(node => node.Get<Label>()?.Text == text)).FirstOrDefault(node => node is not null)
                ?? controls.Find(node => node.Name == "Close");
            if (way is not null)
                game.Click(way);
        }
        throw new InvalidOperationException($"Still in windows: {string.Join(" | ", game.Texts)}");
    }

    /// <summary>Where every card lies and which way up, pile by pile.</summary>
    static string Layout() => string.Join('|', View.TableauStacks.Concat(View.FoundationStacks).Append(View.StockStack).Append(View.ContainerStack)
        .Select(pile => string.Join(',', pile.GetChildCardsList().Select(card => card.IsOpened ? card.Id : -card.Id))));

    static CardItem Top(CardItem card)
    {
        var top = card;
        while (top.ChildCard is { } next)
            top = next;
        return top;
    }

    static Vector2 Grip(CardItem card)
    {
        var place = card.Node.ScreenRect;
        return card.ChildCard is { } next ? new(place.Center.X, (place.Top + next.Node.ScreenRect.Top) / 2) : place.Center;
    }
}
