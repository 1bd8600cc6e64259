/*
 * Turns touches and wheel notches into the position, angle and scale of one photo node. Presses
 * and releases only count fingers and store the offset from finger, or midpoint, to photo; each
 * frame then places the photo from that offset and the current touches. The two-finger baseline is
 * taken lazily, on the first frame that finds initialDistance negative, so a release or a disable
 * restarts it by writing -1.
 */
namespace Velloway.Skins.Custom;

/// <summary>
/// The framing screen's touch area: one finger drags the photo; two move, turn and scale it from the pose they found
/// when the second came down. The wheel scales, and turns with Shift held.
/// </summary>
public sealed class CardBackGestures : Component, IPressHandler, IWheelHandler
{
    public const float MinScale = 0.025f;
    public const float MaxScale = 8;
    public const float WheelGrowth = 1.1f;
    public const float WheelShrink = 0.9f;
    public const float DegreesPerNotch = 5;

    float initialDistance = -1;
    float initialScale;
    float initialRotation;
    float initialAngle;
    Vector2 offset;

    public required Node Photo { get; init; }

    public int TouchCount { get; private set; }

    public void OnPress(PointerEvent pointer) => OnPointerDown();

    public void OnRelease(PointerEvent pointer) => OnPointerUp();

    public void OnPointerDown()
    {
        // The count before this press: 0 for the first finger, 1 for the second.
        int count = TouchCount++;
        var touches = Pointer.Touches;
        if (count == 0 && touches.Count >= 1)
            offset = Photo.ScreenPosition - touches[0].Position;
        else if (count == 1 && touches.Count >= 2)
            offset = Photo.ScreenPosition - Midpoint(touches[0], touches[1]);
    }

    public void OnPointerUp()
    {
        int count = TouchCount;
        TouchCount = Math.Max(0, count - 1);
        initialDistance = -1;
        var touches = Pointer.Touches;
        if (count == 2 && touches.Count >= 2)
        {
            // The lifted finger can still be listed as ended; anchoring to the other one keeps the
            // photo from jumping.
            var remaining = touches[0].Phase == TouchPhase.Ended ? touches[1] : touches[0];
            offset = Photo.ScreenPosition - remaining.Position;
        }
    }

    public void OnWheel(float notches)
    {
        if (Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift))
        {
            Photo.Angle += notches * DegreesPerNotch;
            return;
        }
        // Two notches up give 1.1² = 1.21, two down 0.9² = 0.81.
        float factor = MathF.Pow(notches > 0 ? WheelGrowth : WheelShrink, MathF.Abs(notches));
        float scale = Math.Clamp(Photo.Scale.X * factor, MinScale, MaxScale);
        Photo.Scale = new(scale, scale);
    }

    protected override void OnFrame()
    {
        var touches = Pointer.Touches;
        if (TouchCount == 1 && touches.Count >= 1)
            Photo.ScreenPosition = offset + touches[0].Position;
        else if (TouchCount == 2 && touches.Count >= 2)
            Follow(touches[0].Position, touches[1].Position);
    }

    /// <summary>
    /// A release may not arrive once disabled, so the count restarts at zero.
    /// </summary>
    protected override void OnDisable() => (TouchCount, initialDistance) = (0, -1);

    void Follow(Vector2 first, Vector2 second)
    {
        if (initialDistance < 0)
        {
            initialDistance = Vector2.Distance(first, second);
            initialScale = Photo.Scale.X;
            // Brings the angle into 0 to 360: -30 becomes 330.
            initialRotation = ((Photo.Angle % 360) + 360) % 360;
            initialAngle = AngleOf(first - second);
        }
        Photo.ScreenPosition = offset + (first + second) / 2;
        // From 10 degrees, fingers turning from 20 to 50 give 10 - 20 + 50 = 40.
        Photo.Angle = initialRotation - initialAngle + AngleOf(first - second);
        // Fingers that began on one point have no ratio to scale by; they still move and turn the
        // photo.
        if (initialDistance > 0)
        {
            float scale = initialScale * Vector2.Distance(first, second) / initialDistance;
            Photo.Scale = new(scale, scale);
        }
    }

    /// <summary>The direction of a line in degrees, as the screen's y points up.</summary>
    public static float AngleOf(Vector2 line) => MathF.Atan2(line.Y, line.X) * 180 / MathF.PI;

    static Vector2 Midpoint(Touch first, Touch second) => (first.Position + second.Position) / 2;
}
