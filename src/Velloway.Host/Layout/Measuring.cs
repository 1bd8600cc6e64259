namespace Velloway.Host.Layout;

public static class Measuring
{
    public static float WantedWidth(this Node node) => MathF.Max(
        node.Sizing.MinWidth,
        MathF.Min(node.Sizing.Width ?? node.Get<IMeasurable>()?.MeasureWidth() ?? 0, node.Sizing.MaxWidth ?? float.MaxValue));

    public static float WantedHeight(this Node node, float width) =>
        MathF.Max(node.Sizing.MinHeight, node.Sizing.Height ?? node.Get<IMeasurable>()?.MeasureHeight(width) ?? 0);

    /// <summary>Layout happens by itself before each frame is drawn; call this to measure something that has just changed.</summary>
    public static void SettleLayout() => Runtime.Current.Layouts.Settle();
}
