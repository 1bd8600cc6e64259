/*
 * Checks when RoundModel raises its events, by recording what handlers hear while values are set,
 * reset or hidden.
 */
using Velloway.Engine.Deals;

namespace Velloway.Tests.Engine.Deals;

public class RoundModelTests
{
    [Fact]
    public void A_reset_clears_all_but_the_iq_and_tells_only_of_values_that_change()
    {
        // These values are set before any handler is added, so they go unheard. Time is left
        // alone, so Reset has no change of it to tell, and setting Move to 0 again is silent too.
        var round = new RoundModel { Score = 40, Move = 3, IQ = 12 };
        List<string> heard = [];
        round.OnTimeChanged += value => heard.Add($"time {value}");
        round.OnScoreChanged += value => heard.Add($"score {value}");
        round.OnMoveChanged += value => heard.Add($"move {value}");
        round.OnIQChanged += value => heard.Add($"iq {value}");

        round.Reset();
        round.Move = 0;

        Assert.Equal(["score 0", "move 0"], heard);
        Assert.Equal(12, round.IQ);
    }

    [Fact]
    public void Only_a_change_of_visibility_is_told()
    {
        var round = new RoundModel();
        int told = 0;
        round.OnStateChanged += () => told++;

        round.Set(RoundModel.Property.AutoComplete, true);
        round.Set(RoundModel.Property.AutoComplete, true);
        round.SetVisibility(moves: true, time: false, score: true);

        // The repeated Set adds nothing and SetVisibility tells once for the whole call, which
        // makes 2. The flags below follow the enum's numeric order.
        Assert.Equal(2, told);
        Assert.Equal([true, false, true, true, true],
            Enum.GetValues<RoundModel.Property>().Select(round.IsActive));
        round.Off();
        Assert.Equal([false, false, false, true], Enum.GetValues<RoundModel.Property>().Take(4).Select(round.IsActive));
    }
}
