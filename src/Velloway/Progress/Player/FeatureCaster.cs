/*
 * Wraps an amount and a type in a new Feature without a payload; zero and negative amounts go in
 * as given.
 */
namespace Velloway.Progress.Player;

public static class FeatureCaster
{
    public static Feature ToFeature(int value, FeatureType type) => new() { Type = type, Quantity = value };

    /// <summary>Drops the fraction, toward zero.</summary>
    public static Feature ToFeature(float value, FeatureType type) => ToFeature((int)value, type);
}
