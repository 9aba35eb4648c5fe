namespace Driftwake.Islands.Launcher;

/// <summary>A place's pin on the menu's map: its sprite and its name.</summary>
/// <remarks>The places' table holds its template, but the map draws no pins yet.</remarks>
public sealed class MarkerView : View
{
    private readonly Image _icon = Theme.Icon();
    private readonly Label _name = Theme.Strong();

    public void Set(LocationView location)
    {
        _icon.Sprite = location.MarkerSprite;
        _name.Localized("Map.Place." + location.Uid);
    }

    protected override Widget Build() => Theme.Pill(_icon, _name);
}
