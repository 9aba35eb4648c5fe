using Driftwake.Quests.Targets;

namespace Driftwake.Hud.Kit;

/// <summary>What <see cref="Composing"/> does for a widget, for the control on it.</summary>
public static class ControlComposing
{
    extension<T>(T control)
        where T : Control
    {
        public T Named(string name) => control.Shaped(w => w.Named(name));

        /// <summary>Lets the tutorial point at it by that uid.</summary>
        public T Targeted(string uid) => control.Shaped(w => w.Targeted(uid));

        /// <summary>Turns the hand that points at its target.</summary>
        public T ComingFrom(InteractableHandForcedDirection direction) => control.Shaped(w => w.ComingFrom(direction));

        public T At(Anchor anchor) => control.Shaped(w => w.At(anchor));

        public T At(Anchor anchor, Insets margin) => control.Shaped(w => w.At(anchor, margin));

        public T Floating(Anchor anchor, Insets margin = default) => control.Shaped(w => w.Floating(anchor, margin));

        public T Moved(float x, float y) => control.Shaped(w => w.Moved(x, y));

        public T Sized(float side) => control.Sized(side, side);

        public T Sized(float? width, float? height) => control.Shaped(w => w.Sized(width, height));

        public T Wide(float width) => control.Shaped(w => w.Wide(width));

        public T Tall(float height) => control.Shaped(w => w.Tall(height));

        public T Growing(float share = 1) => control.Shaped(w => w.Growing(share));

        public T Spaced(Insets margin) => control.Shaped(w => w.Spaced(margin));

        public T Hidden() => control.Shaped(w => w.Hidden());

        public T Carrying(Component component) => control.Shaped(w => w.Carrying(component));

        public T Holding(params IEnumerable<Widget?> children) => control.Shaped(w => w.Holding(children));

        /// <summary>Shows in a corner which key works it.</summary>
        public T WithKeyHint(string? keyName) => keyName is null ? control : control.Holding(Theme.KeyHint(keyName));

        /// <summary>Moves the key's name to the outer corner, for a button on the screen's right edge.</summary>
        public T WithKeyHintOutside() =>
            control.Shaped(w =>
            {
                foreach (var child in w.Children)
                    if (child is Widget { Name: "KeyHint" } hint)
                        hint.Anchor = Theme.OuterKeyCorner;
            });

        public T Shaped(Action<Widget> change)
        {
            change(control.Widget);
            return control;
        }
    }
}
