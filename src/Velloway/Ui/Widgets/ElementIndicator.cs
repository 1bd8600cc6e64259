namespace Velloway.Ui.Widgets;

/// <summary>One screen's mark under a <see cref="SwipeBlock"/>: lit for the screen shown.</summary>
public sealed class ElementIndicator : Component
{
    public required Graphic Image { get; init; }

    public Color CurrentColorIndicator { get; init; } = Color.White;

    public Color DisableColorIndicator { get; init; } = Color.White.WithAlpha(0.4f);

    public int Id { get; private set; }

    /// <summary>Takes a screen's index; the first screen's mark starts lit.</summary>
    public void SetId(int id)
    {
        Id = id;
        SetActive(id == 0);
    }

    public void SetActive(bool active) => Image.Color = active ? CurrentColorIndicator : DisableColorIndicator;
}
