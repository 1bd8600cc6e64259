/*
 * Translates between mission classes and the text that names them in the stored JSON, in both
 * directions. MissionService passes the shared instance to the serializer, which calls BindToName
 * for each object it writes and BindToType for each tag it reads. Both work from one hand-written
 * table, so a kind of mission must have an entry there before it can be saved or loaded. The tags
 * are fixed text that need not match the namespaces of the classes, and changing one makes files
 * that already hold it unreadable.
 */
using Newtonsoft.Json.Serialization;
using Velloway.Goals.Missions.DailyGoals;
using Velloway.Goals.Missions.DealGoals;
using Velloway.Goals.Missions.JourneyTasks;
using Velloway.Goals.Missions.Tasks;
using Velloway.Progress.Player;

namespace Velloway.Goals.Missions;

/// <summary>
/// The type tags of the mission file, and the only classes that it may make. A file names the class of each object it holds,
/// so a tag that is not in this list is refused rather than looked up: the file could otherwise have any class made.
/// </summary>
sealed class MissionTags : ISerializationBinder
{
    const string Assembly = "Game.Brindle";
    const string Goals = "Tallowbrook.Scripts.Missions.Impl.";
    const string Tasks = "Tallowbrook.Scripts.Missions.Impl.Tasks.";
    const string Journey = "Tallowbrook.Scripts.Missions.Impl.Journey.";
    const string PlayTime = "Assets.Tallowbrook.Scripts.Missions.Impl.Daily.";
    /// <summary>
    /// The element's assembly sits inside the brackets and the list's own after them, so a finished
    /// list tag holds two commas.
    /// </summary>
    const string ListOf = "System.Collections.Generic.List`1[[{0}, " + Assembly + "]], mscorlib";

    public static readonly MissionTags Instance = new();

    /// <summary>
    /// Lookup is by exact class, so a subclass needs its own entry. The two list types are here
    /// because TypeNameHandling.All tags collections too. Names come from nameof, so renaming a
    /// class changes its tag and stored files stop matching.
    /// </summary>
    static readonly Dictionary<Type, string> Tags = new()
    {
        [typeof(List<Mission>)] = string.Format(ListOf, "Tallowbrook.Scripts.Missions.Api.Mission"),
        [typeof(List<Feature>)] = string.Format(ListOf, "Tallowbrook.Scripts.UserProgress.Feature"),
        [typeof(Feature)] = Tag("Tallowbrook.Scripts.UserProgress.", nameof(Feature)),
        [typeof(WinGameMission)] = Tag(Goals, nameof(WinGameMission)),
        [typeof(WinGameLimitActionMission)] = Tag(Goals, nameof(WinGameLimitActionMission)),
        [typeof(WinGameLimitTimeMission)] = Tag(Goals, nameof(WinGameLimitTimeMission)),
        [typeof(WinGameWithoutHintMission)] = Tag(Goals, nameof(WinGameWithoutHintMission)),
        [typeof(WinGameWithoutUndoMission)] = Tag(Goals, nameof(WinGameWithoutUndoMission)),
        [typeof(WinGameWithoutMagicMission)] = Tag(Goals, nameof(WinGameWithoutMagicMission)),
        [typeof(UseHintMission)] = Tag(Goals, nameof(UseHintMission)),
        [typeof(UseUndoMission)] = Tag(Goals, nameof(UseUndoMission)),
        [typeof(UseMagicWandMission)] = Tag(Goals, nameof(UseMagicWandMission)),
        [typeof(CollectSuitMission)] = Tag(Goals, nameof(CollectSuitMission)),
        [typeof(ClaimRewardMission)] = Tag(Goals, nameof(ClaimRewardMission)),
        [typeof(PlayTimeMission)] = Tag(PlayTime, nameof(PlayTimeMission)),
        [typeof(JustWinMission)] = Tag(Goals, nameof(JustWinMission)),
        [typeof(FirstWinOfToday)] = Tag(Goals, nameof(FirstWinOfToday)),
        [typeof(DailyChallengeWinMission)] = Tag(Goals, nameof(DailyChallengeWinMission)),
        [typeof(WinDealXMovesMission)] = Tag(Goals, nameof(WinDealXMovesMission)),
        [typeof(WinDealXSecondsMission)] = Tag(Goals, nameof(WinDealXSecondsMission)),
        [typeof(WinStreakMission)] = Tag(Goals, nameof(WinStreakMission)),
        [typeof(MoveToBaseMission)] = Tag(Goals, nameof(MoveToBaseMission)),
        [typeof(ClearColumnsLoopTask)] = Tag(Tasks, nameof(ClearColumnsLoopTask)),
        [typeof(MoveAnyCardLoopTask)] = Tag(Tasks, nameof(MoveAnyCardLoopTask)),
        [typeof(MoveAnyCardStepTask)] = Tag(Tasks, nameof(MoveAnyCardStepTask)),
        [typeof(MoveXCardLoopTask)] = Tag(Tasks, nameof(MoveXCardLoopTask)),
        [typeof(MoveXCardStepTask)] = Tag(Tasks, nameof(MoveXCardStepTask)),
        [typeof(JustWinJourneyTask)] = Tag(Journey, nameof(JustWinJourneyTask)),
        [typeof(MoveXCardToHomeTask)] = Tag(Journey, nameof(MoveXCardToHomeTask)),
    };

    /// <summary>
    /// Must stay below Tags, since static fields are initialized in textual order. Two classes with
    /// the same tag would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Type> Types = Tags.ToDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>Every class that the file may hold.</summary>
    public static IReadOnlyCollection<Type> Classes => Tags.Keys;

    /// <summary>Every tag, as it is written.</summary>
    public static IReadOnlyCollection<string> Known => Types.Keys;

    /// <summary>
    /// Throws for a class without an entry; as Save serializes before it writes, the stored file is
    /// then left as it was.
    /// </summary>
    public static string TagOf(Type type) =>
        Tags.TryGetValue(type, out var tag) ? tag : throw new ArgumentException($"{type.Name} has no place in the mission file.");

    /// <summary>
    /// Json.NET hands over the tag in two parts, rejoined here exactly as Tags spells it. The match
    /// is case-sensitive, and a tag without an assembly is refused because every key has one.
    /// </summary>
    public Type BindToType(string? assemblyName, string typeName) =>
        Types.TryGetValue(assemblyName is null ? typeName : $"{typeName}, {assemblyName}", out var type)
            ? type
            : throw new Newtonsoft.Json.JsonSerializationException($"\"{typeName}\" is not a kind of mission.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        string tag = TagOf(serializedType);
        // The last comma is the one that counts: a list tag splits into everything up to "]]" and
        // "mscorlib", where the first comma would cut inside the brackets.
        int comma = tag.LastIndexOf(", ", StringComparison.Ordinal);
        (typeName, assemblyName) = (tag[..comma], tag[(comma + 2)..]);
    }

    static string Tag(string space, string name) => $"{space}{name}, {Assembly}";
}
