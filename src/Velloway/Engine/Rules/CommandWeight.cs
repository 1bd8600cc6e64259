using Velloway.Engine.Model;

namespace Velloway.Engine.Rules;

/// <summary>One ranked candidate move. Two are the same move when their kind, card and target agree.</summary>
public sealed class CommandWeight(CardWeightType type, float weight, int from, int to) : IEquatable<CommandWeight>
{
    public CardWeightType CType { get; } = type;

    public float Weight { get; } = weight;

    /// <summary>The moving card.</summary>
    public int From { get; } = from;

    /// <summary>The card or pile base it goes onto.</summary>
    public int To { get; } = to;

    public ContractCommand Command { get; } = new(ContractCommand.State.Move, from, to);

    public bool Equals(CommandWeight? other) => other is not null && (CType, From, To) == (other.CType, other.From, other.To);

    public override bool Equals(object? obj) => Equals(obj as CommandWeight);

    public override int GetHashCode() => HashCode.Combine(CType, From, To);

    public override string ToString() => $"{CType} {Weight} {Command}";
}
