namespace Velloway.Tools.Deals;

/// <summary>One of the lists of deals that ship. Its seed ids count up from <paramref name="FirstSeed"/>.</summary>
sealed record SeedList(bool IsAdditional, bool DrawThree, SeedList.Modes Mode, int FirstSeed)
{
    public const string OneCard = "OneCard";
    public const string ThreeCards = "ThreeCards";

    /// <summary>Far more ids than a list tries, which keeps the lists apart.</summary>
    const int SeedsPerList = 100_000;

    /// <summary>The names go into file names and the values into each deal's "type".</summary>
    public enum Modes
    {
        Classic = 1,
        DailyChallenges = 2,
        Journey = 4,
    }

    /// <summary>Players' histories store seed ids, and a list's place here decides its ids: add new lists at the end.</summary>
    public static IReadOnlyList<SeedList> All { get; } =
    [
        .. (from isAdditional in new[] { false, true }
            from drawThree in new[] { false, true }
            from mode in Enum.GetValues<Modes>()
            select (isAdditional, drawThree, mode))
        .Select((list, index) => new SeedList(list.isAdditional, list.drawThree, list.mode, (index + 1) * SeedsPerList)),
    ];

    public string Rule => DrawThree ? ThreeCards : OneCard;

    public string FileName => $"{(IsAdditional ? "additional" : "default")}_{Rule}_{Mode}.json";
}
