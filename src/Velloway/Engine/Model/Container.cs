namespace Velloway.Engine.Model;

/// <summary>One pile of the engine's table, bottom card first.</summary>
public sealed class Container(int id, List<Card> element)
{
    public int Id { get; } = id;

    public List<Card> Element { get; private set; } = element;

    public ContainerType Type { get; } = ContainerTypeHelper.TypeOf(id);

    public void SetElement(List<Card> cards) => Element = cards;

    public Container Copy() => new(Id, Element.ConvertAll(card => card.Copy()));
}
