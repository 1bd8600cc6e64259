using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Engine.Seeds;
using Velloway.Foundation.Settings;
using Velloway.Table.Cards;
using Velloway.Table.Controller;
using Velloway.Table.View;

namespace Velloway.Harness;

/// <summary>
/// Plays moves on the table of a booted game with the pointer alone, as a player would. A move is written as the deal
/// prover writes it: <c>D</c> draws, <c>R</c> turns the waste back, <c>7H&gt;3</c> puts the seven of hearts, with the cards
/// on it, onto pile 3, and <c>AS&gt;F</c> puts the ace of spades onto a foundation.
/// </summary>
public sealed class PointerPlay(Game game)
{
    const int StillFrames = 6;
    const float MostSecondsToRest = 3;
    const int DragFrames = 8;
    const int HoldFrames = 10;

    /// <summary>
    /// Taps a card wherever the game's own choice for a tap is the move (with tap-to-move on); otherwise, and always when
    /// off, drags it.
    /// </summary>
    public bool PrefersTaps { get; init; }

    /// <summary>The cards moved by a tap so far; draws and waste turns are taps too, but not counted here.</summary>
    public int CardTaps { get; private set; }

    public int Drags { get; private set; }

    /// <summary>How long the table took, after the last move was let go, to come to rest: the few still frames not counted.</summary>
    public float LastSettling { get; private set; }

    static SolitaireStageViewHelperClass View => SolitaireStageViewHelperClass.Instance!;

    /// <summary>Where the pointer goes down and comes up for the move, on the table as it lies now.</summary>
    public static Gesture GestureFor(string move, bool prefersTaps)
    {
        if (move is "D" or "R")
            return Gesture.Tap(View.StockStack.GetTopCard().Node.ScreenPosition);
        var card = View.GetCardById(CardOf(move))
            ?? throw new ArgumentException($"No card {move[..2]} is on the table.", nameof(move));
        var target = TargetOf(card, move).GetTopCard();
        var from = VisiblePart(card);
        bool tapMoves = Injector.Get<SettingsModel>().GetValue<bool>(Setting.AutoTapMove);
        if (prefersTaps && tapMoves && LogicHelper.GetPossibleCommands(card.Id, false) is [var best, ..]
            && View.GetCardById(best.To) is { } chosen && (chosen.RootCard ?? chosen) == (target.RootCard ?? target))
            return Gesture.Tap(from);
        return new(from, target.Node.ScreenPosition + (from - card.Node.ScreenPosition));
    }

    /// <summary>
    /// Whether the game has made the move by itself already: quick play puts cards onto the foundations as soon as it is
    /// safe, and the prover does not know of it.
    /// </summary>
    public static bool IsDone(string move) =>
        move is not ("D" or "R") && View.GetCardById(CardOf(move)) is { IsInFoundationStack: true } && move[3..] == "F";

    /// <summary>Makes the move, unless the game has made it already, and plays until the cards lie still.</summary>
    public void Play(string move)
    {
        if (IsDone(move))
            return;
        var gesture = GestureFor(move, PrefersTaps);
        var pile = move is "D" or "R" ? null : TargetOf(View.GetCardById(CardOf(move))!, move);
        if (gesture.IsTap)
        {
            game.ClickAt(gesture.From);
            CardTaps += pile is null ? 0 : 1;
        }
        else
        {
            Drag(gesture);
            Drags++;
        }
        double released = GameTime.Elapsed;
        WaitForRest();
        LastSettling = MathF.Max(0, (float)(GameTime.Elapsed - released) - (float)StillFrames / GameTime.StepsPerSecond);
        if (pile is not null && View.GetCardById(CardOf(move))!.RootCard != pile)
        {
            string kind = gesture.IsTap ? "tap" : "drag";
            throw new InvalidOperationException($"The {kind} of {move} from {gesture.From} to {gesture.To} left the card where it was.");
        }
    }

    /// <summary>A drag as a hand makes it: the card follows the pointer a little behind, so the hand rests before letting go.</summary>
    public void Drag(Gesture gesture)
    {
        game.Press(gesture.From);
        for (int i = 1; i <= DragFrames; i++)
            game.MovePointer(Vector2.Lerp(gesture.From, gesture.To, (float)i / DragFrames));
        for (int i = 0; i < HoldFrames; i++)
            game.MovePointer(gesture.To);
        game.Release(gesture.To);
    }

    /// <summary>Plays until quick play is done, no card has moved for a few frames, and the table takes a touch again.</summary>
    public void WaitForRest()
    {
        Dictionary<CardItem, Vector2> seen = [];
        int still = 0;
        game.TryWaitUntil(() =>
        {
            bool moved = false;
            foreach (var card in View.Cards)
            {
                var place = card.Node.ScreenPosition;
                moved |= card.IsMoving || !seen.TryGetValue(card, out var before) || before != place;
                seen[card] = place;
            }
            still = moved || !View.AcceptsInput || StageManager.Instance?.IsQuickPlayRunning == true ? 0 : still + 1;
            return still >= StillFrames;
        }, MostSecondsToRest);
    }

    static CardItem TargetOf(CardItem card, string move) => move[3..] == "F"
        ? View.FoundationStacks.First(pile => CardHelper.CanAttach(pile.GetTopCard(), card, false))
        : View.TableauStacks[move[3] - '1'];

    static int CardOf(string move) => Card.IdOf(DeckString.RankOf(move[0]), DeckString.SuitOf(move[1]));

    // A card with others on it shows only the strip above the next one.
    static Vector2 VisiblePart(CardItem card)
    {
        var place = card.Node.ScreenRect;
        return card.ChildCard is { } next ? new(place.Center.X, (place.Top + next.Node.ScreenRect.Top) / 2) : place.Center;
    }
}
