namespace Velloway.Host.Widgets;

/// <summary>Supplies the cells of a <see cref="RecyclingList"/>, from the top down.</summary>
public interface IListSource
{
    int CellCount { get; }

    float CellHeight(int index);

    /// <summary>Takes a cell with <see cref="RecyclingList.TakeCell"/> and makes it show that entry.</summary>
    Node CellAt(RecyclingList list, int index);
}

/// <summary>A long vertical list that only has nodes for the cells in view.</summary>
public sealed class RecyclingList() : ScrollView(new Node("Cells"))
{
    readonly SortedList<int, Node> shown = [];
    readonly Dictionary<Node, Template> templates = [];
    readonly List<float> tops = [0];

    public IListSource? Source { get; set; }

    public IEnumerable<Node> VisibleCells => shown.Values;

    /// <summary>A spare cell made from that template, or a new one.</summary>
    public Node TakeCell(Template template)
    {
        var cell = templates.Keys.FirstOrDefault(cell => templates[cell] == template && !cell.Active) ?? Content.AddChild(template());
        templates[cell] = template;
        cell.Active = true;
        return cell;
    }

    /// <summary>Asks the source for everything again.</summary>
    public void Reload()
    {
        while (shown.Count > 0)
            Recycle(0);
        tops.RemoveRange(1, tops.Count - 1);
        for (int i = 0; i < Source?.CellCount; i++)
            tops.Add(tops[i] + Source.CellHeight(i));
        Content.Height = tops[^1];
        ShowCells();
    }

    /// <summary>The position that puts a point of a cell (0 its top, 1 its bottom) at a point of the view.</summary>
    public float PositionOf(int index, float inCell = 0.5f, float inView = 0.5f)
    {
        index = Math.Clamp(index, 0, Math.Max(0, tops.Count - 2));
        return tops.Count < 2 ? 0 : Math.Clamp(float.Lerp(tops[index], tops[index + 1], inCell) - ViewLength * inView, 0, MaxPosition);
    }

    public void JumpTo(int index, float inCell = 0.5f, float inView = 0.5f)
    {
        Position = PositionOf(index, inCell, inView);
        ShowCells();
    }

    protected internal override void AfterFrame()
    {
        base.AfterFrame();
        ShowCells();
    }

    void ShowCells()
    {
        for (int slot = shown.Count - 1; slot >= 0; slot--)
        {
            if (!IsInView(shown.GetKeyAtIndex(slot)))
                Recycle(slot);
        }
        for (int index = 0; index < tops.Count - 1; index++)
        {
            if (!IsInView(index) || shown.ContainsKey(index))
                continue;
            var cell = Source!.CellAt(this, index).DockTop(tops[index + 1] - tops[index], new Insets(Top: tops[index]));
            shown.Add(index, cell);
            cell.SiblingIndex = shown.IndexOfKey(index);
        }
    }

    bool IsInView(int index) => tops[index + 1] > Position && tops[index] < Position + ViewLength;

    void Recycle(int slot)
    {
        shown.GetValueAtIndex(slot).Active = false;
        shown.GetValueAtIndex(slot).BringToFront();
        shown.RemoveAt(slot);
    }
}
