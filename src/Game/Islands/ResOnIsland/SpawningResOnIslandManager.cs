using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Islands.Data;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Visit;
using Driftwake.Raft.Daylight;
using Engine.Collision;

namespace Driftwake.Islands.ResOnIsland;

/// <summary>
/// The nodes of the island that the player is on. Spawned ones remember their place and their takes. Those that grow
/// in the scene remember only when they were used up.
/// </summary>
public sealed partial class SpawningResOnIslandManager(
    ResOnIslandData table,
    ResOnIslandPrefabs prefabs,
    IslandDropData quotas,
    IDataService store,
    WorldTime worldTime,
    ObserverManager observers
)
{
    public const string SAVE_KEY = "saved.resonisland.with.time";

    /// <summary>How far a node's origin lies under the ground.</summary>
    public const float Depth = 0.35f;

    private const float SizeSpread = 0.15f;
    private const int MostDegrees = 359;
    private const float IslandRadius = 70;
    private const float Elbowroom = 1.8f;

    private readonly IObserverLite<float> _currentTime = observers.GetObserver<float>(nameof(WorldTime));
    private readonly List<Node> _nodes = [];

    /// <summary>Every node spawned on this visit, spent or not, with the kind whose template it came from.</summary>
    private readonly List<(SceneObject Body, ResType Type)> _spawned = [];
    private Records _records = new("", new(), new());

    public void Create(IslandModel island, EnvironmentModel? places)
    {
        Listen();
        var uid = island.Index.GetUid();
        _records = LoadRes(SAVE_KEY + uid);
        if (places?.GetMaxResOnIslandPlaces() is not (> 0 and var room))
            return;
        var (kinds, saved, spots) = (table.GetResForIsland(uid), _records.Spawned, new FreeSpots(room));
        if (kinds.Count > room)
            Log.Warning($"На острове {uid} не хватает мест для спауна ресурсов");

        foreach (var (slot, kind) in kinds.Take(room).Index())
        {
            saved.Places[slot] = saved.Places[slot] < 0 ? spots.TakeOnce() : spots.Take(saved.Places[slot]);
            if (CreateResOnPlace(kind, places.GetPlaceForResOnIsland(saved.Places[slot])) is not { } body)
                return;
            _spawned.Add((body, kind.Type));
            RespawnObject(slot, kind);
            if (saved.Used[slot] < kind.SummaryResForTake)
                CreateResMarker(
                    new(body, kind, slot, _records, IsWild: false)
                    {
                        Tool = kinds.First(each => each.Type == kind.Type).Tool,
                    }
                );
            else
                body.Get<ResChangerView>()?.Act();
        }
        SaveRes(_records);
    }

    public void CreateResFromObjectsOnScene(string islandIndex, Vector3 islandCenter)
    {
        var kinds = table.GetResForIsland(ResOnIslandData.Environment);
        Dictionary<ResType, int> counts = [];
        foreach (var (slot, body) in FindWild(islandCenter).Index())
        {
            if (body.Get<ResOnIslandComponentMarker>() is not { } mark)
                Log.Error($"Срочно добавьте ResOnIslandComponentMarker на {body.Name}");
            else if (kinds.Find(each => each.Type == mark.Type) is not { } kind)
                Log.Error($"Срочно добавьте {mark.Type} в таблицу ResOnIsland в поле Environment");
            else if (
                (counts[kind.Type] = counts.GetValueOrDefault(kind.Type) + 1)
                > quotas.GetMaxResByType(islandIndex, kind.Type)
            )
                body.Destroy();
            else if (_records.Wild.DestroyTime[slot] != 0 && !RespawnExistingObject(slot, kind))
                body.Destroy();
            else
            {
                (mark.Tool, body.Layer) = (kind.Tools, Layers.ResOnIsland);
                CreateResMarker(new(body, kind, slot, _records, IsWild: true) { Tool = kind.Tool });
            }
        }
    }

    public void Destroy()
    {
        UnlistenMarkers(isWild: false);
        // What grows in the island's own scene goes with that scene: only what was spawned is taken down here.
        foreach (var (body, type) in _spawned)
        {
            body.Destroy();
            prefabs.Dispose($"{type}");
        }
        _spawned.Clear();
        UnlistenMarkers(isWild: true);
        _nodes.Clear();
        Unlisten();
    }

    private void UnlistenMarkers(bool isWild)
    {
        foreach (var node in _nodes)
            if (node.IsWild == isWild)
                _unlistenMarker.Fire(node.Marker);
    }

    /// <summary>In the order in which they were built, since the saved times go by it.</summary>
    private static List<SceneObject> FindWild(Vector3 centre)
    {
        var bodies = Physics
            .OverlapSphere(centre, IslandRadius, Layers.ResOnIslandExisting)
            .Select(each => each.SceneObject)
            .OrderBy(body => body.Id);
        var crowded = bodies.ToLookup(body => Physics.CheckSphere(body.Position, Elbowroom, Layers.ResOnIsland));
        foreach (var body in crowded[true])
            body.Destroy();
        return [.. crowded[false]];
    }

    /// <summary>Instantiates a node of the kind on its place, or nothing when its template is missing.</summary>
    private SceneObject? CreateResOnPlace(Res kind, SceneObject place)
    {
        if (prefabs.GetPrefab(kind.Type) is not { } template)
            return null;
        var body = Ground.Plant(template, place, Depth, MostDegrees);
        body.LocalScale = Vector3.One * (1 + Rng.Range(-SizeSpread, SizeSpread));
        body.Add(new ResOnIslandComponentMarker { Type = kind.Type, Tool = kind.Tools });
        return body;
    }

    /// <summary>A spent spawned node whose hours have passed is whole again.</summary>
    private void RespawnObject(int slot, Res kind)
    {
        var saved = _records.Spawned;
        if (saved.Used[slot] < kind.SummaryResForTake || HoursPassed(saved.DestroyTime[slot]) < kind.RespawnHours)
            return;
        (saved.Used[slot], saved.DestroyTime[slot]) = (0, 0);
        SaveRes(_records);
    }

    /// <returns>Whether the spent scene node has grown back.</returns>
    private bool RespawnExistingObject(int slot, Res kind)
    {
        if (HoursPassed(_records.Wild.DestroyTime[slot]) < kind.RespawnHours)
            return false;
        _records.Wild.DestroyTime[slot] = 0;
        SaveRes(_records);
        return true;
    }

    /// <returns>-1 for a node that was never spent; whole hours otherwise, halves going to the even one.</returns>
    private int HoursPassed(float start)
    {
        const int hoursInDay = 24;
        return start == 0 ? -1 : (int)MathF.Round((_currentTime.Value - start) / worldTime.SecondsInDay * hoursInDay);
    }

    private Records LoadRes(string key) =>
        new(key, store.GetObject(key, new SavedResources()), store.GetObject(key + ".2", new SavedResources()));

    private void SaveRes(Records records)
    {
        store.SetObject(records.Key, records.Spawned);
        store.SetObject(records.Key + ".2", records.Wild);
        store.Save();
    }

    /// <summary>By slot.</summary>
    public sealed class SavedResources
    {
        private const int Slots = 50;

        public int[] Used = new int[Slots];
        public int[] Places = [.. Enumerable.Repeat(-1, Slots)];

        /// <summary>In world seconds; 0 while the node is not spent.</summary>
        public float[] DestroyTime = new float[Slots];
    }

    private sealed record Records(string Key, SavedResources Spawned, SavedResources Wild);
}
