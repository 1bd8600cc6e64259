namespace Velloway.Ui.Effects;

/// <summary>Keeps one label a fixed amount larger or smaller than another, as that one shrinks to fit.</summary>
public sealed class TextAutoSizeReplacer : Component
{
    public required Label Target { get; init; }

    public required Label Source { get; init; }

    public float Offset { get; init; }

    protected override void OnFrame() => Target.FontSize = Source.FittedSize + Offset;
}
