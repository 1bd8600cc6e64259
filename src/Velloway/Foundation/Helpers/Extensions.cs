namespace Velloway.Foundation.Helpers;

public static class Extensions
{
    public static T SelectRandom<T>(this IReadOnlyCollection<T> collection) => collection.ElementAt(Rng.Range(0, collection.Count));

    /// <summary>Sets the alpha of a graphic, and of the graphics below it down to that depth.</summary>
    public static void SetAlpha(this Graphic graphic, float alpha, int innerElementsDepth = 0)
    {
        graphic.Alpha = Math.Clamp(alpha, 0, 1);
        for (int i = 0; innerElementsDepth > 0 && i < graphic.Node.Children.Count; i++)
            graphic.Node.Children[i].Get<Graphic>()?.SetAlpha(alpha, innerElementsDepth - 1);
    }

    /// <summary>The time of the last key; not a number when there are fewer than two.</summary>
    public static float GetAnimationTime(this Curve curve) => curve.Keys.Count < 2 ? float.NaN : curve.Keys[^1].Time;
}
