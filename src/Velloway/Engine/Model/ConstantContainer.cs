namespace Velloway.Engine.Model;

/// <summary>The pile ids that the table view takes when a deal is set up.</summary>
public sealed class ConstantContainer(int nullCard, int deckStackHolder, int[] foundationStackHolder, int[] tableauStackHolder)
{
    public int NullCard { get; } = nullCard;

    public int DeckStackHolder { get; } = deckStackHolder;

    public int[] FoundationStackHolder { get; } = foundationStackHolder;

    public int[] TableauStackHolder { get; } = tableauStackHolder;
}
