/*
 * Moves one collider in and out of another and checks that a meeting is reported once per overlap,
 * not once per frame. A moves while B stays at the centre.
 */
using Velloway.Skins.FishTank.Legacy;

namespace Velloway.Tests.Skins.FishTank.Legacy;

public class SubColliderTests
{
    [Fact]
    public void Two_triggers_meet_once_each_time_they_come_to_overlap()
    {
        using var game = Game.Blank();
        var water = Scene.Add(new Node("Water").Fill());
        var (left, right) = (new SubCollider(), new SubCollider());
        var a = water.AddChild(new Node("A").Pin(Anchor.Center).Carrying(left));
        water.AddChild(new Node("B").Pin(Anchor.Center).Carrying(right));
        List<string> met = [];
        left.OnCollide += other => met.Add(other.Node.Name);
        // Placed apart before the first step, so the first meeting comes from the move and not
        // from the setup.
        a.Position = new(-200, 0);

        game.Step(3);
        a.Position = new(-50, 0);
        game.Step(3);
        a.Position = new(-200, 0);
        game.Step(3);
        a.Position = new(-30, 0);
        game.Step(3);

        Assert.Equal(["B", "B"], met);
        // Both sides log each meeting, though only `left` has a handler. The text must match the
        // logged spelling exactly.
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == "Entor A->B"));
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == "Entor B->A"));
    }
}
