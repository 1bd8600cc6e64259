using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velloway.Foundation.Startup;

/// <summary>
/// Readies the JSON serializer on another thread while the boot waits for its first frames. Its first use sets up the
/// library and learns each stored type by reflection, which would otherwise hold up the frame that reads the first file.
/// Nothing here touches the game: it only asks the library about types.
/// </summary>
public static class JsonWarmUp
{
    public static Task Start(IEnumerable<Type> types) => Task.Run(() => Learn(types));

    static void Learn(IEnumerable<Type> types)
    {
        try
        {
            JsonConvert.DeserializeObject<Dictionary<string, object>>(JsonConvert.SerializeObject(new Dictionary<string, object> { ["warm"] = 1 }));
            var resolver = JsonSerializer.CreateDefault().ContractResolver;
            HashSet<Type> seen = [];
            Queue<Type> pending = new(types);
            while (pending.TryDequeue(out var type))
            {
                if (!seen.Add(type) || type.IsPrimitive || type == typeof(string))
                    continue;
                switch (resolver.ResolveContract(type))
                {
                    case JsonObjectContract item:
                        foreach (var property in item.Properties)
                            if (property.PropertyType is { } inner)
                                pending.Enqueue(inner);
                        break;
                    case JsonArrayContract list when list.CollectionItemType is { } inner:
                        pending.Enqueue(inner);
                        break;
                    case JsonDictionaryContract map when map.DictionaryValueType is { } inner:
                        pending.Enqueue(inner);
                        break;
                }
            }
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // Only time is lost: the first real use learns the same.
        }
    }
}
