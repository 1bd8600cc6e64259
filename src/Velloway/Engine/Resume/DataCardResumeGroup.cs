using Newtonsoft.Json;

namespace Velloway.Engine.Resume;

/// <summary>The records of one pile in the resume snapshot, or the whole step log (id 0).</summary>
public sealed class DataCardResumeGroup
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("dataCardResumes")]
    public List<DataCardResume> DataCardResumes { get; set; } = [];
}
