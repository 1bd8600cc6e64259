namespace Velloway.Host.Motion;

/// <summary>Tweens of a node's properties. Each is owned by the node or component that it is called on.</summary>
public static class Tweens
{
    extension(IElement element)
    {
        /// <summary>To a local position.</summary>
        public Tween<Vector2> MoveTo(Vector2 position, float seconds) =>
            element.Animate(() => element.Node.Position, value => element.Node.Position = value, position, seconds);

        public Tween<float> MoveToX(float x, float seconds) =>
            element.Animate(() => element.Node.Position.X, value => element.Node.Position = element.Node.Position with { X = value }, x, seconds);

        public Tween<float> MoveToY(float y, float seconds) =>
            element.Animate(() => element.Node.Position.Y, value => element.Node.Position = element.Node.Position with { Y = value }, y, seconds);

        /// <summary>To an anchored position, which stays right when the parent changes size on the way.</summary>
        public Tween<Vector2> SlideTo(Vector2 offset, float seconds) =>
            element.Animate(() => element.Node.Offset, value => element.Node.Offset = value, offset, seconds);

        public Tween<float> SlideToX(float x, float seconds) =>
            element.Animate(() => element.Node.Offset.X, value => element.Node.Offset = element.Node.Offset with { X = value }, x, seconds);

        public Tween<float> SlideToY(float y, float seconds) =>
            element.Animate(() => element.Node.Offset.Y, value => element.Node.Offset = element.Node.Offset with { Y = value }, y, seconds);

        /// <summary>To a point of the screen.</summary>
        public Tween<Vector2> FlyTo(Vector2 point, float seconds) =>
            element.Animate(() => element.Node.ScreenPosition, value => element.Node.ScreenPosition = value, point, seconds);

        public Tween<Vector2> ScaleTo(Vector2 scale, float seconds) =>
            element.Animate(() => element.Node.Scale, value => element.Node.Scale = value, scale, seconds);

        public Tween<float> ScaleTo(float scale, float seconds) =>
            element.Animate(() => element.Node.Scale.X, value => element.Node.Scale = new(value), scale, seconds);

        public Tween<Vector2> ResizeTo(Vector2 size, float seconds) =>
            element.Animate(() => element.Node.Size, value => element.Node.Size = value, size, seconds);

        /// <summary>To an angle on the screen, by the difference as it stands: 720 is two turns.</summary>
        public Tween<float> TurnTo(float angle, float seconds) =>
            element.Animate(() => element.Node.Angle, value => element.Node.Angle = value, angle, seconds);

        public Tween<Vector3> RotateTo(Vector3 rotation, float seconds) =>
            new(element, () => element.Node.Rotation, value => element.Node.Rotation = value, rotation, seconds, Vector3.Lerp);

        /// <summary>To an opacity of the node and all below it.</summary>
        public Tween<float> FadeTo(float opacity, float seconds) =>
            element.Animate(() => element.Node.Opacity, value => element.Node.Opacity = value, opacity, seconds);

        public Tween<float> Animate(Func<float> get, Action<float> set, float to, float seconds) =>
            new(element, get, set, to, seconds, float.Lerp);

        public Tween<Vector2> Animate(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            new(element, get, set, to, seconds, Vector2.Lerp);

        /// <summary>Stops every tween owned by the node or by one of its components.</summary>
        public void StopTweens() => Runtime.Current.Tweens.StopAll(element.Node);
    }

    public static Tween<Color> TintTo(this Graphic graphic, Color color, float seconds) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp);
}
