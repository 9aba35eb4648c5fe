/*
 * Each method changes the widget it is called on and returns that same widget under its own type,
 * so calls can be chained and a Button stays a Button. Nothing is copied, and where two calls set
 * the same property the later one wins.
 */
namespace Engine.UI;

/// <summary>Adjusts a widget in the middle of a nested expression, where an initializer cannot.</summary>
public static class Composing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Named(string name) => widget.Set(w => w.Name = name);

        public T At(Anchor anchor) => widget.Set(w => w.Anchor = anchor);

        // Replaces the margin as well. Floating comes through here, so its default margin
        // overwrites one set earlier with Spaced.
        public T At(Anchor anchor, Insets margin) => widget.At(anchor).Spaced(margin);

        /// <summary>Places it over its parent without taking up room there.</summary>
        public T Floating(Anchor anchor, Insets margin = default) =>
            widget.At(anchor, margin).Set(w => w.Floats = true);

        public T Moved(float x, float y) => widget.Set(w => w.Offset = new(x, y));

        public T Sized(float side) => widget.Sized(side, side);

        // Writes both sides, a null included, where Wide and Tall leave the other side as it was.
        public T Sized(float? width, float? height) => widget.Set(w => (w.Width, w.Height) = (width, height));

        public T Wide(float width) => widget.Set(w => w.Width = width);

        public T Tall(float height) => widget.Set(w => w.Height = height);

        public T Growing(float share = 1) => widget.Set(w => w.Grow = share);

        public T Padded(Insets padding) => widget.Set(w => w.Padding = padding);

        public T Spaced(Insets margin) => widget.Set(w => w.Margin = margin);

        public T Hidden() => widget.Set(w => w.IsActive = false);

        public T ClickThrough() => widget.Set(w => w.IgnoresPointer = true);

        public T Carrying(Component component) => widget.Set(w => w.Add(component));

        public T Holding(params IEnumerable<Widget?> children)
        {
            // Nulls are skipped, so a child can be left out by a condition within the expression.
            foreach (var child in children)
                child?.SetParent(widget);
            return widget;
        }

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
