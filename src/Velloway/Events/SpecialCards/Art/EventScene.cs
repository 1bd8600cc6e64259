/*
 * Ties each event's card back to its icon, accent colour and painters. The constructor wraps the
 * painters in a Sprite.Paint callback that layers setting, props and subject into the
 * illustration. EventArt searches All by icon name or card back, and a caller that wants the scene
 * without its props can run Setting and then DrawSubject.
 */
using SkiaSharp;

namespace Velloway.Events.SpecialCards.Art;

/// <summary>One event's picture in three layers, so that its card back can show the middle without the props.</summary>
sealed class EventScene
{
    public const float Width = 840;
    public const float Height = 460;

    const float CornerRadius = 28;
    const float Floor = 412;

    readonly Sprite subject;

    EventScene(string cardBack, Sprite icon, Sprite subject, uint accent, Action<SKCanvas> setting, Action<SKCanvas> props)
    {
        this.subject = subject;
        CardBack = cardBack;
        Icon = icon;
        Accent = Color.Hex(accent);
        Setting = setting;
        // Props survive only in this callback, while Setting is also exposed. Later layers cover
        // earlier ones, so the subject comes last, and the clip held by frame rounds the corners
        // of all three.
        Illustration = Sprite.Paint(cardBack, Width, Height, canvas =>
        {
            using var frame = canvas.Inside(Sketch.Box(0, 0, Width, Height, CornerRadius));
            setting(canvas);
            props(canvas);
            DrawSubject(canvas, 320);
        });
    }

    /// <summary>
    /// Card backs and icon names must stay unique, because EventArt takes the first match.
    /// </summary>
    public static IReadOnlyList<EventScene> All { get; } =
    [
        new("cardback_17", Figures.Paw.Named("paws"), Figures.Corgi, 0x9A4A1C, Outdoors.Garden, Outdoors.Kennel),
        new("cardback_18", Figures.Fish, Figures.Fish, 0x123E6E, Outdoors.Reef, Outdoors.Shoal) { Floats = true },
        new("cardback_19", Figures.Plant, Figures.Plant, 0x8E3260, Indoors.WindowSill, Indoors.MorePots),
        new("cardback_29", Figures.Coffee, Figures.Coffee, 0x42241A, Indoors.Cafe, Indoors.BeansAndPot),
        new("cardback_30", Figures.CatPaw.Named("kitty"), Figures.Kitty, 0x54387E, Indoors.Parlour, Indoors.Yarn),
        new("cardback_31", Figures.Donut.Named("dessert"), Figures.Donut, 0xA8305E, Indoors.Bakery, Indoors.MoreDonuts),
        new("cardback_32", Figures.SwimRing.Named("summer"), Figures.SwimRing, 0x14628E, Outdoors.Beach, Outdoors.PalmAndParasol),
        new("cardback_33", Figures.LemonTea.Named("lemonTea"), Figures.LemonTea, 0x8A6410, Outdoors.LemonGrove, Outdoors.Lemons),
    ];

    public string CardBack { get; }

    /// <summary>The collected item, named after the event's collection.</summary>
    public Sprite Icon { get; }

    public Sprite Illustration { get; }

    /// <summary>A dark colour that frames the scene well.</summary>
    public Color Accent { get; }

    public Action<SKCanvas> Setting { get; }

    /// <summary>
    /// The object initializer sets this after the constructor returns, so a painter sees true only
    /// if it runs later than that.
    /// </summary>
    bool Floats { get; init; }

    public void DrawSubject(SKCanvas canvas, float size)
    {
        // A floating subject is placed around (420, 220), a little above the middle, instead of
        // resting on Floor.
        if (Floats)
            canvas.Place(subject, Width / 2, Height / 2 - 10, size);
        else
            canvas.Stand(subject, Width / 2, Floor, size);
    }
}
