namespace Velloway.Progress.Rank.Legacy;

/// <summary>One reached rank in the panel's list: its name, and a tick while it is the chosen title.</summary>
public sealed class RankItem : Component
{
    public required Label Name { get; init; }

    public required Node Tick { get; init; }

    public static RankItem Create(string name, Action onChoose)
    {
        var label = Text.Body(name).Aligned(Anchor.Left);
        label.Wraps = false;
        var tick = new Picture(Icons.Check).Tinted(Theme.MainButton).Sized(Theme.GlyphSize).Hidden();
        var item = new RankItem { Name = label, Tick = tick };
        Row(label.Node.Grow(), new Node("Tick").Sized(Theme.GlyphSize).With(tick)).Tall(Theme.TableRowHeight * 1.4f)
            .Named("Rank").Carrying(new Button(onChoose), item);
        return item;
    }
}
