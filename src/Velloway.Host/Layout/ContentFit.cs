namespace Velloway.Host.Layout;

/// <summary>Sizes its node to its content, for a node that no row or column sizes.</summary>
public sealed class ContentFit : Arrangement
{
    public bool FitsWidth { get; set => Change(ref field, value); }

    public bool FitsHeight { get; set => Change(ref field, value); }

    protected internal override void Arrange()
    {
        if (FitsWidth)
            Node.Width = Node.WantedWidth();
        if (FitsHeight)
            Node.Height = Node.WantedHeight(Node.Width);
    }
}
