/*
 * Switches a group of elements between their two looks together, in the order given; an empty
 * group does nothing.
 */
namespace Brimora.Support;

public sealed class UIElementHighlight(params UIElement[] elements) : Component
{
    public IReadOnlyList<UIElement> Elements => elements;

    public void SetHighlight() => Array.ForEach(elements, element => element.SetHighlight());

    public void SetDefault() => Array.ForEach(elements, element => element.SetDefault());
}
