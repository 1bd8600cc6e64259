/*
 * Plays deals with boosters mixed into ordinary play and checks the rules that must hold
 * throughout. Acts go through BoosterPlay, whose Layout compares the engine's model with the table
 * view, while its Stage records the saves of the game in progress. One test runs random sequences
 * of acts; the other plays a small fixed deal to its end after a wand and a shuffle. Each play
 * registers its table in the shared Injector, so plays must not overlap.
 */
using CsCheck;
using Velloway.Engine.Boosters;
using Velloway.Engine.Commands;
using Velloway.Engine.Rules;
using Velloway.Tests.Engine.Boosters.Fixtures;
using Velloway.Tests.Engine.Fixtures;

namespace Velloway.Tests.Engine.Boosters;

public class BoosterPlayTests
{
    enum Act
    {
        Move,
        Deck,
        Undo,
        Wand,
        Shuffle,
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wands_and_shuffles_mixed_into_play_keep_the_table_whole_and_playable_and_never_undo_across_a_booster(bool drawOne)
    {
        using var game = Game.Blank();
        var acts = Gen.Frequency((5, Gen.Const(Act.Move)), (3, Gen.Const(Act.Deck)), (3, Gen.Const(Act.Undo)),
            (1, Gen.Const(Act.Wand)), (1, Gen.Const(Act.Shuffle)));
        // One thread, because the samples share one game and each play sets, then on disposal
        // clears, the injected ICardTable.
        Gen.Select(Gen.Int, Gen.Select(acts, Gen.Int[0, 999]).Array[1, 60]).Sample((seed, steps) =>
        {
            using var play = new BoosterPlay(Cards.Shuffled(seed), drawOne, game);
            play.Wands = steps.Length;
            var ages = new Dictionary<ICommand, int>(ReferenceEqualityComparer.Instance);
            int age = 0;
            // Age of the newest command when a booster last emptied the undo list. With a barrier
            // of 4, a command of age 5 may be undone and one of age 4 may not.
            int barrier = 0;
            void Keep() => ages.TryAdd(play.Executor.ExecutedCommands[^1], ++age);

            foreach (var (act, choice) in steps)
            {
                int saves = play.Stage.Saves.Count;
                switch (act)
                {
                    case Act.Move when LogicHelper.GetPossibleCommands(null, true) is { Count: > 0 } moves:
                        var move = moves[choice % moves.Count];
                        Assert.True(play.Move(move.From, move.To), $"The rules refuse a ranked move: {move}");
                        Keep();
                        break;
                    case Act.Deck when !play.Solitaire.IsDeckEmpty():
                        play.Draw();
                        Keep();
                        break;
                    case Act.Deck when play.Table.ContainerStack.HasChildCard:
                        play.TurnWaste();
                        Keep();
                        break;
                    case Act.Undo when play.Executor.HasCommands():
                        var undone = play.Executor.ExecutedCommands[^1];
                        // A command that Keep did not record has age 0, which cannot exceed the
                        // barrier, so it fails here too.
                        Assert.True(ages.GetValueOrDefault(undone) > barrier, "An undo reached back across a booster.");
                        play.Undo();
                        if (undone is ShuffleCardsCommand)
                        {
                            Assert.False(play.Executor.HasCommands());
                            barrier = age;
                        }
                        break;
                    case Act.Wand:
                        int wands = play.Wands;
                        play.UseWand();
                        // A wand that finds no needed card is not spent and leaves the undo list
                        // alone, so the barrier moves only when the count drops.
                        if (play.Wands < wands)
                        {
                            Assert.False(play.Executor.HasCommands());
                            barrier = age;
                        }
                        break;
                    case Act.Shuffle when play.Stage.Shuffle.CanShuffle:
                        play.Shuffle();
                        Assert.IsType<ShuffleCardsCommand>(play.Executor.ExecutedCommands[^1]);
                        Keep();
                        break;
                }
                _ = play.Layout;
                Assert.All(play.Stage.Saves.Skip(saves), save => Assert.True(save.IsWhole, save.Table));
                // The "or" joins the two patterns, not the two conditions. Both boosters settle
                // before they return, so their last save must show the final table.
                if (play.Stage.Saves.Count > saves && act is Act.Wand or Act.Shuffle)
                    Assert.Equal(play.Table.Render(), play.Stage.Saves[^1].Table);
            }
        }, iter: 40, threads: 1);
    }

    [Fact]
    public void After_boosters_a_deal_is_still_won_by_the_rules_and_commands()
    {
        using var play = BoosterPlay.OnLayout("F1: AD | F2: AH | F3: AC | F4: AS | T1: 3d 2d | D: 2h 2c 2s 3h | W: 3C 3S");
        play.Wands = 1;

        play.UseWand();
        play.Shuffle();
        // The bound stops a deal that can no longer progress, where drawing and turning the waste
        // could go on for ever.
        for (int i = 0; i < 20 && !play.Solitaire.IsGameComplete(); i++)
        {
            if (LogicHelper.GetPossibleCommands(null, true) is [var move, ..])
                Assert.True(play.Move(move.From, move.To));
            else if (!play.Solitaire.IsDeckEmpty())
                play.Draw();
            else
                play.TurnWaste();
        }

        Assert.Matches(@"^D: \| W: \| F1: AD 2D 3D \| F2: AH 2H 3H \| F3: AC 2C 3C \| F4: AS 2S 3S \|", play.Layout);
    }
}
