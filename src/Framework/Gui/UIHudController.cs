using Engine.UI;

namespace Brimora.Gui;

/// <summary>The controls canvas. Its first child lies under the windows, and all its later children over them.</summary>
public sealed class UIHudController : View
{
    public Widget Hud { get; } = new() { Name = "Hud", SortOrder = GuiOrder.Hud };

    protected override Widget Build() => new Canvas(Hud) { SortOrder = GuiOrder.Popups };
}
