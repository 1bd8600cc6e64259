namespace Velloway.Table.Controller;

/// <summary>The hint banner's text, or <see cref="Off"/> to hide it.</summary>
public sealed class ShowHintSignal : Signal
{
    public string Text { get; init; } = "";

    public bool Off { get; init; }
}
