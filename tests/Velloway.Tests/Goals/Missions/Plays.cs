using Velloway.Goals.Actions;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Goals.Missions;

/// <summary>The actions of a game, written short.</summary>
static class Plays
{
    public static WinGameAction Win(int moves = 100, float seconds = 100, int streak = 1, int hints = 0, int autoHints = 0, int undoes = 0,
        int wands = 0) =>
        new() { MoveCount = moves, Time = seconds, Streak = streak, HintUsed = hints, AutoHintUsed = autoHints, UndoUsed = undoes, MagicUsed = wands };

    /// <summary>A card onto a foundation, or off one.</summary>
    public static CardMoveAction Home(string card, int moves = 1, int power = 1) =>
        new() { CardId = Cards.Id(card), MoveToBase = true, MoveCount = moves, Power = power, DestinationCardId = -101 };

    public static CardMoveAction OffHome(string card, int power = 1) =>
        new() { CardId = Cards.Id(card), MoveFromBase = true, Power = power, DestinationCardId = -105 };

    /// <summary>A move between tableau piles, or a draw landing on the waste.</summary>
    public static CardMoveAction Across(string card, int moves = 1) => new() { CardId = Cards.Id(card), MoveCount = moves, DestinationCardId = -106 };

    public static IMissionAction[] Repeat(int times, Func<IMissionAction> action) => [.. Enumerable.Range(0, times).Select(_ => action())];
}
