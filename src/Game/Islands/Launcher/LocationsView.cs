namespace Driftwake.Islands.Launcher;

/// <summary>Holds the places of the location map, each where its own view puts it.</summary>
/// <remarks>The game scene binds it, but nothing places a location in it yet.</remarks>
public sealed class LocationsView : View
{
    private readonly Widget _places = new();

    public void Add(LocationView place) => place.Attach(SceneObject);

    protected override Widget Build() => _places;
}
