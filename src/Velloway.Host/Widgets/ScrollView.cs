namespace Velloway.Host.Widgets;

/// <summary>
/// Shows a part of something longer, moved by dragging or the wheel. Content that can be measured, such as a column, gets
/// its length from that; other content keeps the length it is given.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, IMeasurable
{
    const float UnitsPerNotch = 180;
    const float Friction = 0.93f;
    const float RestingSpeed = 0.3f;
    const float BarWidth = 8;

    readonly Axis axis;
    readonly Box bar = new(Color.Hex(0x808080, 0.5f), Box.Round);
    float position;
    float grip;
    float speed;
    float lastPosition;
    bool isDragged;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (Content, this.axis) = (content, axis);
        var length = content.Size;
        (content.AnchorMin, content.AnchorMax) = IsVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        content.Pivot = IsVertical ? Anchor.Top : Anchor.Left;
        content.Offset = Vector2.Zero;
        content.ExtraSize = IsVertical ? length with { X = 0 } : length with { Y = 0 };
        if (content.Get<IMeasurable>() is not null)
            content.FitContent(width: !IsVertical, height: IsVertical);
        Node.CatchesPointer = true;
        Node.Add(new Mask());
        // Of a long content, only what is near the view is drawn.
        content.Add(new Culling(Node));
        Node.With(content, bar.Pin(IsVertical ? Anchor.TopRight : Anchor.BottomLeft).Hidden());
    }

    public Node Content { get; }

    /// <summary>How far it is scrolled from the top, or from the left.</summary>
    public float Position { get => position; set => Place(value, inMotion: false); }

    public float ViewLength => IsVertical ? Node.Height : Node.Width;

    public float ContentLength => IsVertical ? Content.Height : Content.Width;

    public float MaxPosition => MathF.Max(0, ContentLength - ViewLength);

    public bool ShowsBar { get; init; } = true;

    bool IsVertical => axis == Axis.Vertical;

    /// <summary>Scrolls no further than it takes to show a part of the content.</summary>
    public void Reveal(Node part)
    {
        var area = Rect.Between(Node.FromScreen(part.ScreenRect.Min), Node.FromScreen(part.ScreenRect.Max));
        float before = IsVertical ? area.Top - Node.Rect.Top : Node.Rect.Left - area.Left;
        float after = IsVertical ? Node.Rect.Bottom - area.Bottom : area.Right - Node.Rect.Right;
        speed = 0;
        Position += before > 0 ? -before : MathF.Max(0, MathF.Min(after, -before));
    }

    // In a row or column it asks for all of its content, and gives way when there is less room.
    public float MeasureWidth() => Content.WantedWidth();

    public float MeasureHeight(float width) => Content.WantedHeight(IsVertical ? width : Content.Width);

    public void OnDragStart(PointerEvent pointer) => (grip, isDragged, speed) = (Along(pointer.PressPosition) - Position, true, 0);

    public void OnDrag(PointerEvent pointer) => Place(Along(pointer.Position) - grip, inMotion: true);

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    // A speed that friction brings to rest after exactly that distance.
    public void OnWheel(float notches) => speed -= notches * UnitsPerNotch * (1 - Friction);

    protected internal override void OnDisable() => (isDragged, speed) = (false, 0);

    protected internal override void AfterFrame()
    {
        if (isDragged)
            speed = float.Lerp(speed, Position - lastPosition, 0.5f);
        else
            Coast();
        lastPosition = Position;
        PlaceBar();
    }

    void Coast()
    {
        // At rest it is placed again all the same, so that it keeps within content that has grown shorter.
        Place(Position + speed, inMotion: speed != 0);
        bool isAtEnd = speed < 0 ? Position <= 0 : Position >= MaxPosition;
        speed = isAtEnd || MathF.Abs(speed) < RestingSpeed ? 0 : speed * Friction;
        if (speed == 0)
            Place(Position, inMotion: false);
    }

    /// <summary>
    /// In motion the content moves by whole pixels of the screen, so that what is kept of its drawing can be moved with it
    /// rather than drawn again; at rest it lies exactly where it is scrolled to.
    /// </summary>
    void Place(float value, bool inMotion)
    {
        position = Math.Clamp(value, 0, MaxPosition);
        float shown = position;
        float pixelsPerUnit = IsVertical ? Node.ScreenScale.Y : Node.ScreenScale.X;
        if (inMotion && pixelsPerUnit > 0)
            shown = MathF.Round(position * pixelsPerUnit) / pixelsPerUnit;
        Content.Offset = IsVertical ? new(0, shown) : new(-shown, 0);
    }

    float Along(Vector2 screenPoint) => IsVertical ? Node.FromScreen(screenPoint).Y : -Node.FromScreen(screenPoint).X;

    void PlaceBar()
    {
        bar.Node.Active = ShowsBar && MaxPosition > 1;
        if (!bar.Node.Active)
            return;
        float length = MathF.Max(ViewLength * ViewLength / ContentLength, 8 * BarWidth);
        float start = BarWidth + (ViewLength - length - 2 * BarWidth) * Position / MaxPosition;
        bar.Node.Size = IsVertical ? new(BarWidth, length) : new(length, BarWidth);
        bar.Node.Offset = IsVertical ? new(-BarWidth / 2, -start) : new(start, BarWidth / 2);
    }
}
