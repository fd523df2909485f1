namespace Tarnholt.Content;

/// <summary>Sizes and places a widget, and returns it. Pivots stay in the centre, so that widgets bounce in place.</summary>
internal static class Placing
{
    extension<T>(T widget)
        where T : EngineObject
    {
        /// <summary>
        /// Puts it against a corner or an edge of its parent, x and y further in. On a centred axis they count to the
        /// right and upwards.
        /// </summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            var rect = RectOf(widget);
            var (anchor, size) = (PointOf(place), rect.Size);
            var inwards = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.SizeDelta = size;
            rect.AnchoredPosition = inwards + (rect.Pivot - anchor) * size;
            return widget;
        }

        /// <summary>Puts its centre this far to the right of and above its parent's.</summary>
        public T At(float x, float y) => widget.At(Alignment.MiddleCenter, x, y);

        /// <summary>Resizes it away from the corner or edge that it was put against.</summary>
        public T Sized(float width, float height)
        {
            var rect = RectOf(widget);
            var size = new Vector2(width, height);
            rect.AnchoredPosition += (rect.Pivot - (rect.AnchorMin + rect.AnchorMax) / 2) * (size - rect.Size);
            rect.Size = size;
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Stretches it over its parent, less the insets.</summary>
        public T Fill(Insets insets = default) => widget.Span(0, 0, 1, 1, insets);

        public T Fill(float left, float bottom, float right, float top) =>
            widget.Fill(new Insets(left, bottom, right, top));

        /// <summary>Stretches it over a part of its parent, given in shares from the bottom left.</summary>
        public T Span(float left, float bottom, float right, float top, Insets insets = default)
        {
            var rect = RectOf(widget);
            rect.AnchorMin = new Vector2(left, bottom);
            rect.AnchorMax = new Vector2(right, top);
            rect.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
            return widget;
        }

        /// <summary>Makes it a strip across its parent, y below the top.</summary>
        public T AlongTop(float height, float y = 0, float sides = 0) =>
            widget.Span(0, 1, 1, 1, new Insets(sides, -y - height, sides, y));

        public T AlongBottom(float height, float y = 0, float sides = 0) =>
            widget.Span(0, 0, 1, 0, new Insets(sides, y, sides, -y - height));

        /// <summary>Moves its pivot and leaves it where it is.</summary>
        public T Pivoted(Alignment place)
        {
            var rect = RectOf(widget);
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = PointOf(place);
            rect.SetOffsets(min, max);
            return widget;
        }

        /// <summary>Lets its text or its row, column or grid decide its size. It grows away from its pivot.</summary>
        public T Fitted(bool width = true, bool height = true)
        {
            Skin.ObjectOf(widget).Add(new ContentSizeFitter { FitWidth = width, FitHeight = height });
            return widget;
        }

        /// <summary>Keeps the row, column or grid around it from placing it.</summary>
        public T OutOfLayout()
        {
            Skin.ObjectOf(widget).GetOrAdd<LayoutElement>().IgnoreLayout = true;
            return widget;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            RectOf(widget).LocalRotation = Rot.Euler(0, 0, degrees);
            return widget;
        }

        public T Scaled(float scale)
        {
            RectOf(widget).LocalScale = new Vector3(scale);
            return widget;
        }

        public T Mirrored()
        {
            RectOf(widget).LocalScale *= new Vector3(-1, 1, 1);
            return widget;
        }

        /// <summary>Names its object, so that a clip can find it.</summary>
        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Hidden()
        {
            Skin.ObjectOf(widget).SetActive(false);
            return widget;
        }

        /// <summary>Draws it before its siblings.</summary>
        public T Behind()
        {
            RectOf(widget).SetAsFirstSibling();
            return widget;
        }
    }

    private static RectTransform RectOf(EngineObject widget) => Skin.ObjectOf(widget).RectTransform;

    private static Vector2 PointOf(Alignment place) => new((int)place % 3 / 2f, 1 - (int)place / 3 / 2f);
}
