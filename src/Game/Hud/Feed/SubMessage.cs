namespace Driftwake.Hud.Feed;

/// <summary>One reward under the splash's title.</summary>
public sealed class SubMessage : View
{
    private CellFrame _cell = null!;
    private Label _label = null!;

    public void Set(string spriteName, string text, string background) =>
        (_cell.Icon.Sprite, _label.Text, _cell.Background.Sprite) = (spriteName, text, background);

    protected override Widget Build() =>
        Theme.Slot(out _cell, out _label).Set(_ => _label.Color = Theme.Cream).Hidden();
}
