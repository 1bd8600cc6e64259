using Velloway.Foundation.Delivery;
using Velloway.Skins.Art;
using Velloway.Skins.Catalog;

namespace Velloway.Goals.Journey.Cards;

/// <summary>
/// A campaign card with two sides: the face while it faces the viewer, the player's card back while it is turned away. It
/// turns about its upright axis, and changes picture only when the side shown changes.
/// </summary>
public sealed class JourneyCard : Component
{
    public const float TurnSeconds = 1.5f;

    const float OpenAngle = 0;
    const float ClosedAngle = 180;

    Picture picture = null!;
    Tween? turning;
    Sprite? face;
    Sprite? back;
    bool? showsFace;

    /// <summary>The face is showing.</summary>
    public bool IsRealOpen { get; private set; }

    /// <summary>A card <paramref name="width"/> wide, in the shape of the table's cards, with their soft shadow.</summary>
    public static JourneyCard Create(float width)
    {
        float height = width * CardShape.Height / CardShape.Width;
        var picture = new Picture { Fit = PictureFit.Stretch };
        var shadow = new Box(Theme.Card, CardShape.Radius * width / CardShape.Width) { Shadow = Theme.ButtonShadow };
        var card = new JourneyCard { picture = picture };
        new Node("Journey card").Sized(width, height).Carrying(card).With(
            new Node("Shadow").Fill().Carrying(shadow),
            new Node("Picture").Fill().Carrying(picture));
        return card;
    }

    public void SetCard(Sprite? cardFace)
    {
        face = cardFace;
        AssetService.I?.Get(SkinGroup.CardBack, sprite =>
        {
            back = sprite;
            Redraw(force: true);
        });
        Redraw(force: true);
    }

    /// <summary>Turns it at once.</summary>
    public void Open(bool isOpen)
    {
        turning?.Stop();
        Node.Rotation = new(0, isOpen ? OpenAngle : ClosedAngle, 0);
        Redraw();
    }

    /// <summary>Turns it over <see cref="TurnSeconds"/>. Other motions of the card, such as a flight, go on.</summary>
    public Tween OpenWithAnimation(bool isOpen)
    {
        turning?.Stop();
        return turning = Node.RotateTo(new(0, isOpen ? OpenAngle : ClosedAngle, 0), TurnSeconds).Eased(Ease.InOutBack).OnUpdate(() => Redraw());
    }

    public Tween Open() => OpenWithAnimation(true);

    public Tween Close() => OpenWithAnimation(false);

    protected override void OnCreate() => Redraw();

    protected override void OnFrame() => Redraw();

    void Redraw(bool force = false)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Node.ScreenRotation);
        bool facing = Vector3.Dot(forward, Vector3.UnitZ) > 0;
        IsRealOpen = facing;
        if (!force && showsFace == facing)
            return;
        showsFace = facing;
        picture.Sprite = facing ? face : back;
        // Seen from behind, the picture is mirrored; mirroring it again lets the back read the right way round.
        picture.Node.Scale = new(facing ? 1 : -1, 1);
    }
}
