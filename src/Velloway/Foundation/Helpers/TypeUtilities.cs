using System.Reflection;

namespace Velloway.Foundation.Helpers;

public static class TypeUtilities
{
    /// <summary>The values of a class's public constants of exactly that type, in the order they are declared.</summary>
    public static List<T> GetAllPublicConstantValues<T>(this Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && field.FieldType == typeof(T))
            .Select(field => (T)field.GetRawConstantValue()!),
    ];
}
