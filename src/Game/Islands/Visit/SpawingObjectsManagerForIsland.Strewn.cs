/*
 * Strews trash, grass and loose items over an island and clears them away again. Two dictionaries,
 * keyed by the model's id, hold what was placed; an id already present makes the create methods
 * return at once, until the matching destroy method removes it. Each loose item is kept with its
 * marker, so that pickup and clearing both go through Remove.
 */
using Driftwake.Islands.Data;
using Driftwake.Islands.Scenery;
using Driftwake.Items.Loot;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Markers;

namespace Driftwake.Islands.Visit;

// What lies about: trash and grass for looks, and loose things to pick up.
public sealed partial class SpawingObjectsManagerForIsland
{
    private const float TrashDepth = 0.1f;
    private const int GrassPieces = 25;
    private const float GrassRadius = 50;
    private const float GrassInnerRadius = 3;
    private const float GrassDepth = 0.01f;
    private const float MarkerHeight = 0.5f;
    private const float MarkerDistance = 7;

    [Inject]
    private readonly TrashPrefabs _trashPrefabs = null!;

    [Inject]
    private readonly ItemGenerator _itemGenerator = null!;

    [Inject]
    private readonly ListenMarker _listenMarker = null!;

    [Inject]
    private readonly UnlistenMarker _unlistenMarker = null!;

    [Inject]
    private readonly DoPickup _doPickup = null!;

    private readonly Dictionary<string, List<SceneObject>> _trashes = [];
    private readonly Dictionary<string, List<Loose>> _resources = [];

    private sealed record Loose(SceneObject Thing, Marker Marker);

    public void CreateTrash(IslandModel model, EnvironmentModel? places)
    {
        // TryAdd both guards against a second strewing and makes the list that the pieces go into.
        if (places is null || !_trashes.TryAdd(model.id, []))
            return;
        var pieces = _trashes[model.id];
        foreach (var piece in model.Trash)
            if (_trashPrefabs.Get(piece.Uid) is { } template)
                pieces.Add(Ground.Strew(template, places.GetPlaceForTrash(piece.Place), TrashDepth));
        if (places.DisableGrass)
            return;

        // The lawn lies beside the debris spots and spreads round them.
        var spots = places.TrashPlaces is [{ Parent: { } holder }, ..] ? holder : places.SceneObject;
        // The lawn becomes a sibling of the spots' holder, or its child when the holder has no
        // parent. Only the lawn is recorded; the tufts are planted under it.
        var lawn = (spots.Parent ?? spots).AddChild("Grass");
        pieces.Add(lawn);
        for (var i = 0; i < GrassPieces; i++)
            if (_trashPrefabs.GetRandomGrass() is { } tuft)
                Ground.Plant(tuft, Ground.Near(spots.Position, GrassRadius, GrassInnerRadius), lawn, GrassDepth);
    }

    public void CreateResources(IslandModel model, EnvironmentModel? places)
    {
        if (places is null || !_resources.TryAdd(model.id, []))
            return;
        var (templates, spots) = (dropPrefabs.GetResources(), new FreeSpots(places.GetMaxResourcesPlaces()));
        // The upper bound is left out, so 10 places give 0 to 9 tries and a free spot remains for
        // each.
        var count = Rng.Range(0, places.GetMaxResourcesPlaces());
        Log.Info($"[SpawingObjectsManagerForIsland] dropped {count} resources in island {model.Index}");
        for (; count > 0; count--)
        {
            var spot = places.GetPlaceForResources(spots.Take());
            // A spot is passed over when a resource already lies under it or no ground is found
            // within reach. It still uses up a try, so fewer things than the count may land.
            if (Ground.Under(spot, Layers.ResOnIsland) is null && Ground.Under(spot, Layers.Island) is { } point)
                _resources[model.id].Add(Drop(Weighted.Draw(templates, WeightOf) ?? templates[0], point, spot));
        }
    }

    public void DestroyTrash(string id)
    {
        if (_trashes.Remove(id, out var pieces))
            pieces.ForEach(piece => piece.Destroy());
        // Both template sets are disposed on each call, even when the id had no trash recorded.
        _trashPrefabs.Dispose(_trashPrefabs.Grass);
        _trashPrefabs.Dispose(_trashPrefabs.Trash);
    }

    public void DestroyResourcesOnIsland(string id)
    {
        if (_resources.Remove(id, out var left))
            left.ForEach(Remove);
    }

    /// <summary>
    /// A template that the item generator does not know weighs 0.
    /// </summary>
    private float WeightOf(Template<PickableComponent> template) =>
        _itemGenerator.GetPickableRandom(template.Sample.Uid)?.ChanceToSpawn ?? 0;

    private Loose Drop(Template<PickableComponent> template, Vector3 point, SceneObject spot)
    {
        var pickable = template.Spawn(point, spot.Rotation, spot);
        var thing = pickable.SceneObject;
        // A component has no id of its own here, so the marker goes by its object's, as the pickup signal does.
        thing.Name += "OnIsland";
        // The object's id ties the two ends together: it names the marker here, and GetResource
        // looks the thing up by it.
        var marker = LootMarker.Over(thing, $"{thing.Id}", MarkerHeight, MarkerDistance, () =>
            _doPickup.Fire(pickable)
        );
        _listenMarker.Fire(marker);
        return new(thing, marker);
    }

    /// <summary>
    /// The id alone does not tell the island, so the lists are searched in turn up to the first
    /// match. An id not found changes nothing, and the statistic counts only things taken, not
    /// those cleared away.
    /// </summary>
    private void GetResource(int id)
    {
        foreach (var lying in _resources.Values)
            if (lying.Find(each => each.Thing.Id == id) is { } taken)
            {
                lying.Remove(taken);
                Remove(taken);
                statisticsInc.Fire("island.collect.resource");
                return;
            }
    }

    private void Remove(Loose loose)
    {
        _unlistenMarker.Fire(loose.Marker);
        loose.Thing.Destroy();
    }
}
