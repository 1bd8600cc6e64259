using Newtonsoft.Json;

namespace Velloway.Engine.Resume;

/// <summary>The counters of a game in progress, as the key "StatusInMatch" keeps them.</summary>
public sealed class StatusInMatch
{
    [JsonProperty("score")]
    public int Score { get; set; }

    /// <summary>Whole seconds of play.</summary>
    [JsonProperty("timer")]
    public int Timer { get; set; }

    [JsonProperty("move")]
    public int Move { get; set; }

    [JsonProperty("iq")]
    public int Iq { get; set; }

    [JsonProperty("undoUsed")]
    public int UndoUsed { get; set; }

    [JsonProperty("hintUsed")]
    public int HintUsed { get; set; }

    [JsonProperty("autoHintUsed")]
    public int AutoHintUsed { get; set; }

    [JsonProperty("magicUsed")]
    public int MagicUsed { get; set; }
}
