using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velloway.Foundation.Startup;

/// <summary>
/// Readies the JSON serializer on another thread while the boot waits for its first frames. Its first use sets up the
/// library and learns each stored type by reflection, which would otherwise hold up the frame that reads the first file.
/// The library also writes and compiles a small reader for each member the first time it writes one out, and a first deal
/// saves most kinds of record at once: made here, those readers no longer hold up its first frame. Nothing here touches
/// the game: it only asks the library about types, and no object of theirs is made.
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
                        {
                            MakeReader(property);
                            if (property.PropertyType is { } inner)
                                pending.Enqueue(inner);
                        }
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

    // A member's reader is made on its first read and kept. Asked to read from no object, it is made and compiled, and then
    // fails. The reader calls a property's getter without checking the object first, so only members that hold their value
    // plainly (fields, and properties whose getter the compiler wrote) are asked: those fail on their first step, and none of
    // the type's own code runs.
    static void MakeReader(JsonProperty property)
    {
        if (!property.Readable || property.ValueProvider is null || !IsPlainlyStored(property))
            return;
        try
        {
            property.ValueProvider.GetValue(null!);
        }
        catch (Exception error) when (error is NullReferenceException or JsonSerializationException)
        {
            // As expected: there was no object to read from.
        }
    }

    static bool IsPlainlyStored(JsonProperty property)
    {
        const BindingFlags Members =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (property.DeclaringType is not { } type || property.UnderlyingName is not { } name)
            return false;
        try
        {
            return type.GetField(name, Members) is not null
                || type.GetProperty(name, Members)?.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute), false) == true;
        }
        catch (AmbiguousMatchException)
        {
            return false;
        }
    }
}
