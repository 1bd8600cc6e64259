namespace Velloway.Ui.Kit;

/// <summary>
/// Sets a one-line label at the size at which the longest of a few texts fits its width. Labels of one width that show
/// texts of different lengths, such as the months on a shelf or the choices of a row, then read at one size, where each
/// shrinking on its own would leave the long ones smaller than their neighbours.
/// </summary>
public sealed class SizedForLongest : Component
{
    float largest;
    float longestAtOne;

    public required Label Label { get; init; }

    /// <summary>Every text the label may show, its own among them.</summary>
    public required IReadOnlyList<string> Texts { get; init; }

    public static T On<T>(T label, IReadOnlyList<string> texts) where T : Label
    {
        label.Node.Carrying(new SizedForLongest { Label = label, Texts = texts });
        return label;
    }

    protected override void OnStart()
    {
        largest = Label.FontSize;
        // A text's width grows in step with its size, so one measure at the largest size gives the width at any other.
        longestAtOne = Texts.Append(Label.Text)
            .Max(text => new Label(text) { Font = Label.Font, FontSize = largest, Wraps = false }.MeasureWidth()) / largest;
        Refit();
    }

    protected override void OnResize() => Refit();

    void Refit()
    {
        if (longestAtOne <= 0 || Node.Width <= 0)
            return;
        Label.FontSize = MathF.Min(largest, MathF.Floor(Node.Width / longestAtOne * 2) / 2);
    }
}
