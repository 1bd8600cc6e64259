namespace Velloway.Tools.Deals;

/// <summary>Picks the deals of a list. A deal depends on its seed id alone, so threads cannot change the outcome.</summary>
static class DealGenerator
{
    const int ClassicDeals = 1000;
    const int DailyDeals = 750;
    const int JourneyDeals = 520;

    /// <summary>An additional list takes the place of as many deals at the head of its default list.</summary>
    const int GentleDeals = 50;

    const int SeedsPerBatch = 256;

    public static RatedDeal[] Generate(SeedList list) => list switch
    {
        { IsAdditional: true } => Gentlest(FairDeals(list, ClassicDeals)),
        { Mode: SeedList.Modes.Classic } => GentlestFirst(FairDeals(list, ClassicDeals)),
        { Mode: SeedList.Modes.DailyChallenges } => FairDeals(list, DailyDeals),
        _ => FairDeals(list, JourneyDeals),
    };

    /// <summary>The list's first fair deals in the order of their ids, which mixes easy and hard ones.</summary>
    public static RatedDeal[] FairDeals(SeedList list, int count, int? threads = null)
    {
        List<RatedDeal> deals = [];
        for (int first = list.FirstSeed; deals.Count < count; first += SeedsPerBatch)
        {
            deals.AddRange(ParallelEnumerable.Range(first, SeedsPerBatch)
                .AsOrdered()
                .WithDegreeOfParallelism(threads ?? Environment.ProcessorCount)
                .Select(seed => RatedDeal.Rate(seed, list.DrawThree))
                .Where(deal => deal.IsFair));
        }
        return [.. deals.Take(count)];
    }

    static RatedDeal[] Gentlest(RatedDeal[] deals) => [.. deals.OrderBy(deal => deal.Difficulty).Take(GentleDeals)];

    static RatedDeal[] GentlestFirst(RatedDeal[] deals) => [.. Gentlest(deals).Union(deals)];
}
