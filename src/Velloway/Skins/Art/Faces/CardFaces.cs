using SkiaSharp;

namespace Velloway.Skins.Art.Faces;

/// <summary>The card-face sets, by skin key.</summary>
public static class CardFaces
{
    static readonly Design[] Designs =
    [
        new("cardface_1", ClassicFace.Paint, Showcase: new(Face.King, Suits.Hearts)),
        new("cardface_2", LargePrintFace.Paint, Showcase: new(Face.Ace, Suits.Hearts)),
        new("cardface_3", FourColorFace.Paint, Showcase: new(Face.Jack, Suits.Clubs)),
        new("cardface_4", DecoFace.Paint, Showcase: new(Face.Queen, Suits.Spades)),
        new("cardface_5", BotanicalFace.Paint, Showcase: new(Face.Queen, Suits.Hearts)),
    ];

    public static IReadOnlyList<string> Keys { get; } = [.. Designs.Select(design => design.Key)];

    /// <summary>The 52 faces in order, each named by its card id. Every call gives the same sprites.</summary>
    public static IReadOnlyList<Sprite> Set(string key) => Find(key).Cards;

    /// <summary>The card that stands for the set in the chooser.</summary>
    public static Sprite Preview(string key) => Find(key).Preview;

    static Design Find(string key) =>
        Array.Find(Designs, design => design.Key == key) ?? throw new ArgumentException($"No card faces {key}.", nameof(key));

    sealed record Design(string Key, Action<SKCanvas, Face> Paint, Face Showcase)
    {
        public IReadOnlyList<Sprite> Cards { get; } = [.. Enumerable.Range(1, 52).Select(id => Card($"{id}", Paint, Face.Of(id)))];

        public Sprite Preview { get; } = Card(Key, Paint, Showcase);

        static Sprite Card(string name, Action<SKCanvas, Face> paint, Face face) =>
            Sprite.Paint(name, CardShape.Width, CardShape.Height, canvas => paint(canvas, face));
    }
}
