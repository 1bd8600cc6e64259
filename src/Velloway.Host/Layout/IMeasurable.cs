namespace Velloway.Host.Layout;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
