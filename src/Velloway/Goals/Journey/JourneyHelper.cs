using Velloway.Progress.Player;

namespace Velloway.Goals.Journey;

/// <summary>The built-in roadmap, the stand-by campaign, and the seed that orders a campaign's cards.</summary>
public static class JourneyHelper
{
    const int DemoInterval = 14;

    /// <summary>The roadmap used when remote configuration has none. The argument is not read: a new one is returned.</summary>
    public static JourneyConfig Demo(JourneyConfig config) => new()
    {
        Version = 1,
        Interval = DemoInterval,
        Roadmap =
        [
            new() { Key = "Demo_1", Reward = FeatureCaster.ToFeature(1, FeatureType.SkinCardFace).AddPayload("cardface_4") },
            new() { Key = "Demo_2", Reward = FeatureCaster.ToFeature(1, FeatureType.SkinCardFace).AddPayload("cardface_5") },
        ],
    };

    /// <summary>Fills an event as a stand-by campaign from today, so that a menu can show its time left.</summary>
    public static JourneyEvent Demo(JourneyEvent journeyEvent)
    {
        journeyEvent.StartDate = Clock.Today;
        journeyEvent.DueDate = Clock.Today.AddDays(DemoInterval);
        journeyEvent.TargetProgress = JourneyEvent.Levels;
        journeyEvent.CurrentProgress = 0;
        journeyEvent.Key = "First";
        journeyEvent.Reward = FeatureCaster.ToFeature(1, FeatureType.SkinCardBack).AddPayload("cardface_2");
        journeyEvent.Cards = ShuffledCards(journeyEvent.StartDate);
        return journeyEvent;
    }

    /// <summary>The 52 card ids in the order that a campaign started at that moment uncovers them.</summary>
    public static List<int> ShuffledCards(DateTime start)
    {
        List<int> cards = [.. Enumerable.Range(1, JourneyEvent.CardCount)];
        cards.Shuffle(Seed(start));
        return cards;
    }

    /// <summary>
    /// The two halves of the moment's tick count folded together. Every device must come to the same seed, so this never
    /// changes; the unset moment gives 0.
    /// </summary>
    public static int Seed(DateTime moment)
    {
        long ticks = moment.Ticks;
        return unchecked((int)ticks ^ (int)(ticks >> 32));
    }
}
