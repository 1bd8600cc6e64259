namespace Velloway.Host.Layout;

/// <summary>Lays its children out in equal cells, row by row from the top left.</summary>
public sealed class Grid : Arrangement, IMeasurable
{
    /// <summary>0 for as many as fit at <see cref="CellSize"/>.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>With a width of 0, the columns share the grid's width.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public float MeasureWidth() => Span(Math.Max(1, Columns), CellSize.X, Spacing.X) + Padding.Horizontal;

    public float MeasureHeight(float width)
    {
        int columns = ColumnsIn(width);
        return Span((Node.Children.Count(TakesPart) + columns - 1) / columns, CellSize.Y, Spacing.Y) + Padding.Vertical;
    }

    protected internal override void Arrange()
    {
        int columns = ColumnsIn(Node.Width);
        float room = Node.Width - Padding.Horizontal;
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room - Span(columns, 0, Spacing.X)) / columns };
        var corner = new Vector2(Padding.Left + (room - Span(columns, cell.X, Spacing.X)) / 2, Padding.Top);
        foreach (var (index, child) in Node.Children.Where(TakesPart).Index().ToList())
            Place(child, corner + new Vector2(index % columns, index / columns) * (cell + Spacing), cell);
    }

    static float Span(int count, float length, float gap) => MathF.Max(0, count * (length + gap) - gap);

    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X) / MathF.Max(1, CellSize.X + Spacing.X)));
}
