using Newtonsoft.Json.Linq;

namespace Velloway.Services.MoreGames;

/// <summary>The list of other games, as the configuration gives it: {"Items": [{"Name", "Priority", "Image", "Link"}]}.</summary>
public sealed class OtherGameDataCollection
{
    public List<OtherGameData> Items { get; } = [];

    /// <exception cref="Newtonsoft.Json.JsonException">The text is not such a list.</exception>
    public static OtherGameDataCollection Parse(string text)
    {
        var collection = new OtherGameDataCollection();
        if (JObject.Parse(text)["Items"] is not JArray items)
            return collection;
        foreach (var item in items.OfType<JObject>())
        {
            collection.Items.Add(new(
                Field(item, "Name"),
                int.TryParse(Field(item, "Priority"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int priority) ? priority : 0,
                Field(item, "Image"),
                Field(item, "Link")));
        }
        return collection;
    }

    static string Field(JObject item, string name) => item[name] is JValue { Value: { } value } ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";
}
