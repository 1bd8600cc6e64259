using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velloway.Events.SpecialCards;
using Velloway.Progress.Player;

namespace Velloway.Tests.Events.SpecialCards;

static class SpecialCardFixture
{
    /// <summary>The run's service, loaded and built from the table as the rotation does at start.</summary>
    public static SpecialCardEventService Configured()
    {
        var service = Injector.Get<SpecialCardEventService>();
        service.Load();
        service.ConfigureBuiltIn();
        return service;
    }

    /// <summary>The service's event of that title, running from an hour ago for its interval.</summary>
    public static CollectionEvent Running(SpecialCardEventService service, string title = "Corgi")
    {
        var running = service.Events.First(known => known.Title == title);
        (running.CurrentPlayed, running.SinceTime) = (true, Clock.Now.AddHours(-1));
        running.DueTime = running.SinceTime.AddDays(running.Interval);
        service.SetCurrent(running);
        return running;
    }

    public static void Complete(SpecialCardEventStep step, bool collected = false) =>
        (step.CurrentProgress, step.IsCollected) = (step.TargetProgress, collected);

    /// <summary>The event file as it stands, its dates left as the text that it holds.</summary>
    public static JArray SavedFile() =>
        JArray.Load(new JsonTextReader(new StringReader(Disk.Files.ReadText(SpecialCardEventService.FileName)!)) { DateParseHandling = DateParseHandling.None });

    public static int Owned(FeatureType type) => Injector.Get<PlayerModel>().GetFeature(type)?.Quantity ?? 0;
}
