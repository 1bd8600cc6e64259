namespace Velloway.Ui.Kit;

/// <summary>How full a bar is; it shows the share at once, and whoever sets it decides how it moves.</summary>
public sealed class Meter : Component
{
    public required Node Fill { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            Fill.AnchorMax = Fill.AnchorMax with { X = field };
        }
    }
}

/// <summary>Bars that fill from the left, such as the experience of a level.</summary>
public static class Bars
{
    public static Meter Progress(string name, Color fill, Color? track = null)
    {
        var filling = new Node("Fill").Fill().Carrying(new Box(fill, Theme.BarRadius) { Sheen = 0.18f });
        var meter = new Meter { Fill = filling };
        new Node(name).Tall(Theme.BarHeight)
            .Carrying(new Box(track ?? Theme.BarTrack, Theme.BarRadius), new Mask { Radius = Theme.BarRadius }, meter)
            .With(filling, new Node("Rim").Fill().Carrying(new Box(Theme.Rule, Theme.BarRadius) { IsHollow = true, OutlineWidth = 3 }));
        meter.Progress = 0;
        return meter;
    }
}
