/*
 * Blends the two keys around a time with a cubic that meets both values and slopes; the factories
 * make curves of two keys.
 */
namespace Velloway.Host.Motion;

/// <summary>A smooth line through keys, given in order of time. Outside them it holds the nearest key's value.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Key(startTime, startValue), new Key(endTime, endValue));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = (endValue - startValue) / (endTime - startTime);
        return new(new Key(startTime, startValue, slope), new Key(endTime, endValue, slope));
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Past this check a.Time <= time < b.Time, so the span is above zero.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        // A cubic Hermite segment.
        Key a = keys[next - 1], b = keys[next];
        float span = b.Time - a.Time, t = (time - a.Time) / span;
        // Slopes are per unit of time, hence the factor span. Linear from 0 to 10 over 2 has slope
        // 5: at t = 0.25 this is 1.5625 + 0.9375 = 2.5.
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (a.Slope * (1 - t) - b.Slope * t);
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
