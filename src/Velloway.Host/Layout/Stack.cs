namespace Velloway.Host.Layout;

/// <summary>
/// Lines its children up in a row or a column. A column's children are as wide as the column unless they have a width of
/// their own; a row's are as tall as they ask, or as the row when they ask nothing. When room is short, labels in a row and
/// scroll views in a column give way.
/// </summary>
public sealed class Stack(Axis axis) : Arrangement, IMeasurable
{
    public Axis Axis { get; set => Change(ref field, value); } = axis;

    public float Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children lie when they leave room, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    bool IsRow => Axis == Axis.Horizontal;

    public float MeasureWidth()
    {
        var children = Children();
        return Padding.Horizontal + (IsRow
            ? children.Sum(child => child.WantedWidth()) + Gaps(children)
            : children.Select(child => child.WantedWidth()).DefaultIfEmpty().Max());
    }

    public float MeasureHeight(float width)
    {
        var children = Children();
        var sizes = Sizes(children, width - Padding.Horizontal, height: null);
        return Padding.Vertical + (IsRow ? sizes.Select(size => size.Y).DefaultIfEmpty().Max() : sizes.Sum(size => size.Y) + Gaps(children));
    }

    protected internal override void Arrange()
    {
        var children = Children();
        var room = Node.Rect.Shrink(Padding).Size;
        var sizes = Sizes(children, room.X, room.Y);
        var lean = new Vector2(Align.X, 1 - Align.Y);
        float used = sizes.Sum(size => IsRow ? size.X : size.Y) + Gaps(children);
        float along = IsRow ? (room.X - used) * lean.X : (room.Y - used) * lean.Y;
        foreach (var (child, size) in children.Zip(sizes))
        {
            var across = (room - size) * lean;
            Place(child, new Vector2(Padding.Left, Padding.Top) + (IsRow ? across with { X = along } : across with { Y = along }), size);
            along += (IsRow ? size.X : size.Y) + Spacing;
        }
    }

    static bool GivesWayInRow(Node child) => child.Sizing.Width is null;

    static bool GivesWayInColumn(Node child) =>
        child.Sizing.Grow > 0 || (child.Sizing.Height is null && (child.Get<ScrollView>() is not null || HoldsOneThatGivesWay(child)));

    static bool HoldsOneThatGivesWay(Node child) => child.Get<Stack>()?.Children().Exists(GivesWayInColumn) == true;

    List<Node> Children() => [.. Node.Children.Where(TakesPart)];

    float Gaps(List<Node> children) => Spacing * Math.Max(0, children.Count - 1);

    Vector2[] Sizes(List<Node> children, float width, float? height)
    {
        if (IsRow)
        {
            var widths = children.ConvertAll(child => child.Sizing.Grow > 0 ? child.Sizing.MinWidth : child.WantedWidth());
            Share(children, widths, width, GivesWayInRow, child => child.Sizing.MinWidth);
            return [.. children.Zip(widths, (child, own) => new Vector2(own, HeightInRow(child, own, height)))];
        }
        float WidthOf(Node child) => MathF.Max(child.Sizing.MinWidth, child.Sizing.Width ?? MathF.Min(width, child.Sizing.MaxWidth ?? width));
        var heights = children.ConvertAll(child => child.WantedHeight(WidthOf(child)));
        if (height is { } room)
            Share(children, heights, room, GivesWayInColumn, child => child.Sizing.MinHeight);
        return [.. children.Zip(heights, (child, own) => new Vector2(WidthOf(child), own))];
    }

    static float HeightInRow(Node child, float width, float? room)
    {
        float wanted = child.WantedHeight(width);
        if (room is null || child.Sizing.Height is not null)
            return wanted;
        return child.Get<IMeasurable>() is null or ScrollView ? room.Value : MathF.Min(wanted, room.Value);
    }

    /// <summary>Hands spare room to the children that grow, or takes missing room from those that give way.</summary>
    void Share(List<Node> children, List<float> lengths, float room, Func<Node, bool> givesWay, Func<Node, float> minimum)
    {
        float spare = room - Gaps(children) - lengths.Sum();
        var weights = children.Zip(lengths, (child, length) => spare >= 0 ? child.Sizing.Grow : givesWay(child) ? length - minimum(child) : 0).ToList();
        float total = weights.Sum();
        for (int i = 0; total > 0 && i < lengths.Count; i++)
            lengths[i] += MathF.Max(spare, spare < 0 ? -total : 0) * weights[i] / total;
    }
}
