namespace Velloway.Ui.Kit;

/// <summary>Lays its children over each other, each filling it, and is as large as the largest: for pages that take turns.</summary>
public sealed class Overlap : Arrangement, IMeasurable
{
    public float MeasureWidth() => Parts().Select(part => part.WantedWidth()).DefaultIfEmpty().Max();

    public float MeasureHeight(float width) => Parts().Select(part => part.WantedHeight(width)).DefaultIfEmpty().Max();

    protected override void Arrange()
    {
        foreach (var part in Parts())
            Place(part, Vector2.Zero, Node.Size);
    }

    IEnumerable<Node> Parts() => Node.Children.Where(TakesPart);
}
