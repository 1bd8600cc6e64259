/*
 * Tests how RouletteTable.Read turns JSON into the wheel's prizes, given as an argument or taken
 * from the lucky_wheel configuration. A table that fails its checks is replaced as a whole by the
 * built-in one, and a log entry records the replacement. Tables are compared as text through
 * Describe.
 */
using Velloway.Events.Roulette;

namespace Velloway.Tests.Events.Roulette;

public class RouletteTableTests
{
    /// <summary>
    /// The second row gives its type as the number 1, which must read as MagicWand just like the
    /// name in the first.
    /// </summary>
    const string SixRows = """
        [{"Type":"MagicWand","Quantity":1,"Probability":5},{"Type":1,"Quantity":2,"Probability":5},
         {"Type":"Experience","Quantity":50,"Probability":40},{"Type":"Shuffle","Quantity":1,"Probability":10},
         {"Type":"Hint","Quantity":2,"Probability":20},{"Type":"Undo","Quantity":3,"Probability":20}]
        """;

    static readonly string BuiltIn = Describe(RoulettePrizes.BuiltIn);

    [Fact]
    public void A_table_of_six_pictured_prizes_is_used_as_configured_with_types_by_name_or_number()
    {
        using var game = Game.Boot();
        var rows = RouletteTable.Read(SixRows).Rewards;
        Assert.Equal("MagicWand 1 5%, MagicWand 2 5%, Experience 50 40%, Shuffle 1 10%, Hint 2 20%, Undo 3 20%", Describe(rows));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("Used hard rewards", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases run from unreadable text through rows without a usable type to a table that is too
    /// short. The last three have six rows and fail on content: a single Level prize or a single
    /// zero quantity spoils five good rows, and weights that are all zero leave nothing to draw by.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[null]")]
    [InlineData("""[{"Quantity":1,"Probability":5}]""")]
    [InlineData("""[{"Type":"Nan","Quantity":1,"Probability":5},{"Type":0,"Quantity":1,"Probability":5}]""")]
    [InlineData("""[{"Type":"MagicWand","Quantity":1,"Probability":5}]""")]
    [InlineData("""[{"Type":"Level","Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5}]""")]
    [InlineData("""[{"Type":1,"Quantity":0,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5},{"Type":1,"Quantity":1,"Probability":5}]""")]
    [InlineData("""[{"Type":1,"Quantity":1,"Probability":0},{"Type":1,"Quantity":1,"Probability":0},{"Type":1,"Quantity":1,"Probability":0},{"Type":1,"Quantity":1,"Probability":0},{"Type":1,"Quantity":1,"Probability":0},{"Type":1,"Quantity":1,"Probability":0}]""")]
    public void A_table_that_cannot_be_read_or_shown_on_six_sectors_gives_way_to_the_built_in_one(string? json)
    {
        using var game = Game.Boot();
        Assert.Equal(BuiltIn, Describe(RouletteTable.Read(json).Rewards));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Used hard rewards for roulette ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_table_is_read_from_the_configuration_at_every_opening()
    {
        // Serializing the string quotes it, so the configuration value is text that itself
        // contains JSON, not an array.
        using var game = Game.Boot(new GameOptions { Config = $$"""{"lucky_wheel": {{System.Text.Json.JsonSerializer.Serialize(SixRows)}}}""" });
        Assert.Equal(6, RouletteTable.Read().Rewards.Count);
        // Six rows would also fit the fallback, so it is this difference that proves the
        // configured table was used.
        Assert.NotEqual(BuiltIn, Describe(RouletteTable.Read().Rewards));
    }

    /// <summary>
    /// Joining calls ToString on the rows, so two tables match when kind, amount, weight and order
    /// agree.
    /// </summary>
    static string Describe(IEnumerable<RouletteReward> rows) => string.Join(", ", rows);
}
