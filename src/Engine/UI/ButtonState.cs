/*
 * Normal has the value zero, so a new button starts in it.
 */
namespace Engine.UI;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
