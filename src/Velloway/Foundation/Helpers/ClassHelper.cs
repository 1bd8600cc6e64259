namespace Velloway.Foundation.Helpers;

public static class ClassHelper
{
    /// <summary>
    /// Whether <paramref name="potentialBase"/> is <paramref name="potentialDescendant"/> or derives from it. Mind the
    /// names: the first type is the one tested, and the second is the base.
    /// </summary>
    public static bool IsSameOrSubclass(Type potentialBase, Type potentialDescendant) =>
        potentialBase == potentialDescendant || potentialBase.IsSubclassOf(potentialDescendant);
}
