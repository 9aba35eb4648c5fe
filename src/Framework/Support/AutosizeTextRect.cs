/*
 * Common base for components that fit a layout to their text.
 */
namespace Brimora.Support;

public abstract class AutosizeTextRect : Component
{
    public abstract string Text { get; set; }

    public abstract void SetText(string text);
}
