namespace Velloway.Host.Layout;

/// <summary>How a template places and sizes a part. Each returns the part, so calls chain and its type is kept.</summary>
public static class Placement
{
    extension<T>(T element) where T : IElement
    {
        public T Named(string name) => element.Change(node => node.Name = name);

        public T Hidden() => element.Change(node => node.Active = false);

        /// <summary>Makes the pointer stop here, so that it does not reach what lies under it.</summary>
        public T Solid() => element.Change(node => node.CatchesPointer = true);

        /// <summary>Adds children.</summary>
        public T With(params IEnumerable<Node> children) => element.Change(node =>
        {
            foreach (var child in children)
                child.SetParent(node);
        });

        /// <summary>Adds components to the same node.</summary>
        public T Carrying(params IEnumerable<Component> components) => element.Change(node =>
        {
            foreach (var component in components)
                node.Add(component);
        });

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(Vector2 size) => element.Sized(size.X, size.Y);

        /// <summary>Gives it a fixed width; if it stretched across its parent, it is now centred.</summary>
        public T Wide(float width) => element.Change(node =>
        {
            float x = (node.AnchorMin.X + node.AnchorMax.X) / 2;
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = x }, node.AnchorMax with { X = x });
            node.Width = width;
            node.Sizing = node.Sizing with { Width = width };
        });

        public T Tall(float height) => element.Change(node =>
        {
            float y = (node.AnchorMin.Y + node.AnchorMax.Y) / 2;
            (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { Y = y }, node.AnchorMax with { Y = y });
            node.Height = height;
            node.Sizing = node.Sizing with { Height = height };
        });

        /// <summary>Holds that point of it at the same point of its parent, moved by an offset (y is up).</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => element.Hang(anchor, anchor, anchor, node => node.Offset = new(x, y));

        /// <summary>Holds its centre at an offset from a point of its parent.</summary>
        public T CenterAt(Vector2 anchor, float x = 0, float y = 0) =>
            element.Hang(anchor, anchor, Anchor.Center, node => node.Offset = new(x, y));

        /// <summary>Stretches over its parent, inside margins.</summary>
        public T Fill(Insets margins = default) => element.Span(Vector2.Zero, Vector2.One, margins);

        /// <summary>Stretches over the part of its parent between two fractional corners, inside margins.</summary>
        public T Span(Vector2 min, Vector2 max, Insets margins = default) => element.Hang(min, max, Anchor.Center, node =>
            (node.OffsetMin, node.OffsetMax) = (new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top)));

        /// <summary>A strip along its parent's top edge, with its pivot on that edge.</summary>
        public T DockTop(float height, Insets margins = default) => element.Hang(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, node =>
            (node.OffsetMin, node.OffsetMax) = (new(margins.Left, -margins.Top - height), new(-margins.Right, -margins.Top)));

        public T DockBottom(float height, Insets margins = default) => element.Hang(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, node =>
            (node.OffsetMin, node.OffsetMax) = (new(margins.Left, margins.Bottom), new(-margins.Right, margins.Bottom + height)));

        public T DockLeft(float width, Insets margins = default) => element.Hang(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, node =>
            (node.OffsetMin, node.OffsetMax) = (new(margins.Left, margins.Bottom), new(margins.Left + width, -margins.Top)));

        public T DockRight(float width, Insets margins = default) => element.Hang(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, node =>
            (node.OffsetMin, node.OffsetMax) = (new(-margins.Right - width, margins.Bottom), new(-margins.Right, -margins.Top)));

        /// <inheritdoc cref="Sizing.Grow"/>
        public T Grow(float share = 1) => element.Change(node => node.Sizing = node.Sizing with { Grow = share });

        public T AtLeast(float width = 0, float height = 0) =>
            element.Change(node => node.Sizing = node.Sizing with { MinWidth = width, MinHeight = height });

        /// <inheritdoc cref="Sizing.MaxWidth"/>
        public T NoWiderThan(float width) => element.Change(node => node.Sizing = node.Sizing with { MaxWidth = width });

        /// <inheritdoc cref="Sizing.Floats"/>
        public T Floating() => element.Change(node => node.Sizing = node.Sizing with { Floats = true });

        /// <summary>Keeps it as large as its content. Only for a part that no row or column holds.</summary>
        public T FitContent(bool width = true, bool height = true) => element.Carrying(new ContentFit { FitsWidth = width, FitsHeight = height });

        T Hang(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Action<Node> place) => element.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchorMin, anchorMax, pivot);
            place(node);
        });

        T Change(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
