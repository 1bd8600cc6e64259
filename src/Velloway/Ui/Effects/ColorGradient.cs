namespace Velloway.Ui.Effects;

/// <summary>Colours at times from 0 to 1, blended in between. Outside its keys it holds the nearest one.</summary>
public sealed class ColorGradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Color;
        var (a, b) = (keys[next - 1], keys[next]);
        return Color.Lerp(a.Color, b.Color, (time - a.Time) / (b.Time - a.Time));
    }
}
