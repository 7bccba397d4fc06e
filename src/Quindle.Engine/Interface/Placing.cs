namespace Quindle.Engine;

/// <summary>
/// Chained set-up for screens: <c>panel.Add(new Image(coin).Sized(90).At(Anchor.Top, 0, -120).Hidden())</c>.
/// </summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts its centre this far right of and above its parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        /// <summary>Puts its centre this far right of and above a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchors = Rect.Between(anchor, anchor);
            widget.Owner.LocalPosition = new(x, y, 0);
            return widget;
        }

        /// <summary>As <c>At</c>, but by its own like point: a top left corner from the parent's top left corner.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Pivot = anchor;
            return widget.At(anchor, x, y);
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        /// <summary>Stretches it over its parent, less a margin.</summary>
        public T Filling(float margin = 0) => widget.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            widget.Anchors = Rect.Unit;
            widget.Owner.LocalPosition = new((left - right) / 2, (bottom - top) / 2, 0);
            return widget.Sized(-left - right, -top - bottom);
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Owner.LocalAngles = new(0, 0, degrees);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Owner.LocalScale = new(scale);
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Hide();
            return widget;
        }

        /// <summary>Puts widgets on it, from back to front; any other component joins its object.</summary>
        public T With(params IEnumerable<Component> parts)
        {
            foreach (var part in parts)
            {
                if (part is Widget child)
                    widget.Add(child);
                else
                    widget.Owner.Add(part);
            }
            return widget;
        }

        /// <summary>Names a widget in the middle of a list: <c>new Label("0", style).As(out var score)</c>.</summary>
        public T As(out T variable) => variable = widget;
    }
}
