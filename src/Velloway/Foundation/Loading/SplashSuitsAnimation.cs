namespace Velloway.Foundation.Loading;

/// <summary>
/// The loading window's four suit plates: they spring out one after another, then pulse in turn until they are told to go,
/// when they shrink towards the middle and fade.
/// </summary>
public sealed class SplashSuitsAnimation : Component
{
    public const int Created = 0, Showing = 1, Looping = 2, Hiding = 3, Hidden = 4;

    const float Stagger = 0.2f;
    const float HideStagger = 0.05f;
    const float Half = 0.5f;
    const float HideSeconds = 0.5f;
    const float Reach = 1.15f;
    const float Swell = 1.2f;

    List<PlateSuit>? plates;
    Sequence? mainAnimation;

    /// <summary>Each plate with the picture whose colour it changes.</summary>
    public required IReadOnlyList<(Node Plate, Graphic Image)> Suits { get; init; }

    public int State { get; private set; } = Created;

    // Rest places are taken at first use, once the layout has put the plates where they belong.
    IReadOnlyList<PlateSuit> Plates => plates ??= [.. Suits.Select(suit => new PlateSuit(suit.Plate, suit.Image))];

    public void Show()
    {
        mainAnimation?.Stop();
        State = Showing;
        var sequence = new Sequence(this);
        for (int i = 0; i < Plates.Count; i++)
        {
            var plate = Plates[i];
            plate.Plate.Position = plate.Position * 0.5f;
            plate.Plate.Scale = Vector2.Zero;
            plate.Image.Color = Color.White;
            sequence.At(i * Stagger, Pulse(plate, firstHalf: plate.Color));
        }
        mainAnimation = sequence;
        sequence.OnComplete(Loop);
    }

    public Tween Hide()
    {
        mainAnimation?.Stop();
        State = Hiding;
        var sequence = new Sequence(this);
        for (int i = 0; i < Plates.Count; i++)
        {
            var plate = Plates[i].Plate;
            sequence.At(i * HideStagger, Tween.Together(
                plate.MoveTo(plate.Position * 0.5f, HideSeconds),
                plate.ScaleTo(Vector2.Zero, HideSeconds),
                plate.FadeTo(0, HideSeconds)));
        }
        sequence.OnComplete(() => State = Hidden);
        return mainAnimation = sequence;
    }

    protected override void OnDestroy() => mainAnimation?.Stop();

    void Loop()
    {
        State = Looping;
        var sequence = new Sequence(this);
        for (int i = 0; i < Plates.Count; i++)
            sequence.At(i * Stagger, Pulse(Plates[i], firstHalf: Color.White));
        mainAnimation = sequence;
        sequence.OnComplete(Loop);
    }

    /// <summary>Out and swollen for half a second, then back to rest; the colour of the first half is the show's or the loop's.</summary>
    static Sequence Pulse(PlateSuit plate, Color firstHalf)
    {
        var (node, image) = (plate.Plate, plate.Image);
        var outward = Tween.Together(
            node.MoveTo(plate.Position * Reach, Half).Eased(Ease.OutSine),
            node.ScaleTo(plate.Scale * Swell, Half).Eased(Ease.OutSine),
            image.TintTo(firstHalf, Half).Eased(Ease.OutSine));
        var back = Tween.Together(
            node.MoveTo(plate.Position, Half).Eased(Ease.OutSine),
            node.ScaleTo(plate.Scale, Half).Eased(Ease.OutSine),
            image.TintTo(plate.Color, Half).Eased(Ease.OutSine));
        return new Sequence(node).Then(outward).Then(back);
    }
}
