/*
 * Checks the extension methods that pick from, shuffle, test and print sequences, including calls
 * on null, which work because an extension method receives the null as an ordinary argument.
 */
namespace Velloway.Tests.Foundation;

public class SequenceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Picking_from_none_or_an_empty_list_gives_the_default_and_changes_nothing(bool exists)
    {
        using var game = Game.Blank();
        // The fallback -1 differs from the default of int, 0, so the assertions show that the
        // caller's value is returned.
        List<int>? list = exists ? [] : null;

        Assert.Equal(-1, list.First(-1));
        Assert.Equal(-1, list.Last(-1));
        Assert.Equal(-1, list.Random(-1));
        Assert.Equal(-1, list.RemoveRandom(-1));
        list.Shuffle();
        list.Shuffle(seed: 7);

        // The pattern matches an empty list but not null, so it equals exists in both cases.
        Assert.Equal(exists, list is { Count: 0 });
        Assert.True(list.IsEmpty());
        Assert.False(list.IsExists());
    }

    [Fact]
    public void Picking_from_a_list_takes_its_elements()
    {
        using var game = Game.Blank();
        // The elements are distinct, so once one is removed its value can no longer be found in
        // the list.
        List<string> list = ["ace", "two", "three"];

        Assert.Equal(("ace", "three"), (list.First("none"), list.Last("none")));
        Assert.Contains(list.Random("none"), list);
        string removed = list.RemoveRandom("none");
        Assert.DoesNotContain(removed, list);
        Assert.Equal(2, list.Count);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("a", true)]
    public void A_text_exists_when_it_has_a_character(string text, bool exists)
    {
        Assert.Equal(exists, text.IsExists());
        Assert.Equal(!exists, text.IsEmpty());
    }

    [Fact]
    public void Stringify_joins_the_elements_writing_a_missing_one_as_null()
    {
        Assert.Equal("1, null, 3", new int?[] { 1, null, 3 }.Stringify());
        // The formatter is skipped for a null element: applied to null it would have given "#" and
        // not "null".
        Assert.Equal("#1, null, #3", new int?[] { 1, null, 3 }.Stringify(number => $"#{number}"));
        // A dictionary is a sequence of KeyValuePair, whose own ToString supplies the brackets.
        Assert.Equal("[wand, 5], [shuffle, 0]", new Dictionary<string, int> { ["wand"] = 5, ["shuffle"] = 0 }.Stringify());
        Assert.Equal("", ((int[]?)null).Stringify());
    }
}
