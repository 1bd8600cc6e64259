using Newtonsoft.Json;

namespace Velloway.Engine.Resume;

/// <summary>One card that the magic wand moved, and where an undo puts it back.</summary>
public readonly record struct MagicStep(
    [property: JsonProperty("cardWho")] int CardWho,
    [property: JsonProperty("cardWhere")] int CardWhere,
    [property: JsonProperty("isWhoOpened")] bool IsWhoOpened);
