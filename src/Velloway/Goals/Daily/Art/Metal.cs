namespace Velloway.Goals.Daily.Art;

/// <summary>What a trophy is cast in, from the least to the most precious.</summary>
public enum Metal
{
    Bronze,
    Silver,
    Gold,
}
