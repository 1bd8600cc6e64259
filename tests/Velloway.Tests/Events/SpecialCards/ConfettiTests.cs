/*
 * Tests the confetti burst: how many pieces it makes, where they start, how they move and how they
 * shrink and vanish. Place puts the component on a sized node in a blank game and steps once
 * before CreateParticles is called.
 */
using Velloway.Events.SpecialCards;

namespace Velloway.Tests.Events.SpecialCards;

public class ConfettiTests
{
    static Confetti Place(Game game, Vector2 size, Confetti confetti)
    {
        Scene.Add(new Layer().With(new Node("Burst").Sized(size).Carrying(confetti)));
        game.Step();
        return confetti;
    }

    [Fact]
    public void Bursts_add_up_and_every_piece_is_gone_within_five_seconds()
    {
        using var game = Game.Blank();
        var confetti = Place(game, new(600, 200), new Confetti());

        confetti.CreateParticles();
        confetti.CreateParticles();
        Assert.Equal(2 * Confetti.PiecesPerBurst, confetti.Particles.Count);
        // Pieces start within the node's width, centred on it: 600 wide allows 300 to either side.
        Assert.All(confetti.Particles, piece => Assert.InRange(MathF.Abs(piece.Node.Position.X), 0, 300));
        game.Wait(5.1f);

        Assert.False(confetti.IsAlive);
        Assert.Empty(confetti.Node.Children);
    }

    [Fact]
    public void A_burst_from_nothing_starts_at_the_centre_and_without_gravity_or_drag_each_piece_only_sways_sideways()
    {
        using var game = Game.Blank();
        var confetti = Place(game, Vector2.Zero, new Confetti { Gravity = 0, SpeedDump = 0 });

        confetti.CreateParticles();
        Assert.All(confetti.Particles, piece => Assert.Equal(Vector2.Zero, piece.Node.Position));
        // The piece with the longest life is followed, so that it does not vanish during the
        // measured frames.
        var piece = confetti.Particles.MaxBy(piece => piece.LifeTime)!;
        List<float> heights = [];
        for (int frame = 0; frame < 4; frame++)
        {
            game.Step();
            heights.Add(piece.Node.Position.Y);
        }

        float rise = heights[1] - heights[0];
        // Without gravity or drag the vertical speed is constant, so the three differences between
        // four heights must agree.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(rise, pair.Second - pair.First, 0.01f));
    }

    [Fact]
    public void A_piece_keeps_its_size_while_more_than_a_second_is_left_then_shrinks_every_frame()
    {
        using var game = Game.Blank();
        var confetti = Place(game, new(100, 100), new Confetti());
        confetti.CreateParticles();
        // The longest-lived piece starts with enough time left to be seen on both sides of the
        // one-second mark.
        var piece = confetti.Particles.MaxBy(piece => piece.LifeTime)!;

        // The limits 1.2 and 0.9 bracket that mark: full size above it, and below it a scale that
        // drops with the next frame.
        game.WaitUntil(() => piece.LifeTime < 1.2f);
        Assert.Equal(Vector2.One, piece.Node.Scale);
        game.WaitUntil(() => piece.LifeTime < 0.9f);
        float scale = piece.Node.Scale.X;
        game.Step();

        Assert.True(piece.Node.Scale.X < scale);
    }
}
