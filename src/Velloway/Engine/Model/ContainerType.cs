namespace Velloway.Engine.Model;

/// <summary>The kind of a pile. The values of the deck and the waste are their pile ids.</summary>
public enum ContainerType
{
    None = 0,
    Foundation = 1,
    Community = 2,
    Deck = -100,
    Stock = -300,
}
