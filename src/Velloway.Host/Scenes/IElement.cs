namespace Velloway.Host.Scenes;

/// <summary>A node, or a component standing for its node: what templates are built from.</summary>
public interface IElement
{
    Node Node { get; }
}
