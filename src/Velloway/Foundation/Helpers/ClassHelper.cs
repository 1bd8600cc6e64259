namespace Velloway.Foundation.Helpers;

public static class ClassHelper
{
    public static bool IsSameOrSubclass(Type type, Type baseType) => type == baseType || type.IsSubclassOf(baseType);
}
