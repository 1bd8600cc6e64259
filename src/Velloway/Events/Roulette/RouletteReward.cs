using System.Globalization;
using Velloway.Progress.Player;

namespace Velloway.Events.Roulette;

/// <summary>One prize of the wheel, with its weight in the draw. The weights of a table need not sum to 100.</summary>
public sealed class RouletteReward : Feature
{
    public float Probability { get; set; }

    /// <summary>What the player is given: a plain feature, so the table's row is never the one that the inventory keeps.</summary>
    public Feature ToFeature() => new() { Type = Type, Quantity = Quantity, Payload = Payload };

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{FeatureTypeConverter.NameOf(Type)} {Quantity} {Probability}%");
}
