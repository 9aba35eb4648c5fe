/*
 * Spawns debris under its own object and caps how many counted pieces a save gets between two
 * calls of Renew. PickableSpawner calls Get, which clears spent pieces, then checks the saved
 * count, and only then spawns. Counted pieces and scenery props sit in separate lists, as only the
 * former raise that count.
 */
using Brimora.Persistence;

namespace Driftwake.Raft.Debris;

/// <summary>The place where debris appears, and the parent of all of it.</summary>
public sealed class PoolManager : Component
{
    private const string CountKey = "save.count.floating";
    private const string HintKey = "save.count.floating.hint";
    private const int MostHints = 3;

    /// <summary>Upstream of the starting raft's middle, by half the way that a piece drifts.</summary>
    public static readonly Template Template = new("SpawnZone", () =>
        new SceneObject("") { LocalPosition = new(1, 0, 25) }
            .Add<PoolManager>()
            .SceneObject
    );

    private readonly List<(string Uid, SceneObject Piece)> _counted = [];
    private readonly List<SceneObject> _props = [];

    [Inject]
    private readonly IPrefabProvider _prefabs = null!;

    [Inject]
    private readonly PickableSpawner.Settings _settings = null!;

    [Inject]
    private readonly IDataService _dataService = null!;

    private bool _isShow;

    /// <summary>Null at the cap, and when the attempt is spent on clearing away an old piece of the same kind.</summary>
    public SceneObject? Get(string uid, bool forMining)
    {
        // A taken piece is only inactive and still listed. Clearing one of this uid uses up the
        // call, so the next of its kind comes on a later call at the earliest.
        var spent = _counted.FindIndex(entry => entry.Uid == uid && !entry.Piece.IsActive);
        if (spent >= 0)
        {
            _counted[spent].Piece.Destroy();
            _counted.RemoveAt(spent);
            return null;
        }

        // FindAll returns a new list, which lets the loop remove from _props.
        foreach (var prop in _props.FindAll(prop => !prop.IsActive))
        {
            prop.Destroy();
            _props.Remove(prop);
        }

        // Counts pieces spawned, not those still afloat: with a cap of 25, the call that reads 24
        // spawns and stores 25, and the next is refused, props included.
        var count = _dataService.GetInt(CountKey);
        if (count >= _settings.MaxSpawnObjects)
        {
            NoteCap();
            return null;
        }

        _isShow = false;
        var piece = _prefabs.Get(uid).Spawn(SceneObject);
        if (forMining)
        {
            StoreCount(count + 1);
            piece.Name += "ActiveSpawn";
            _counted.Add((uid, piece));
        }
        else
            _props.Add(piece);
        return piece;
    }

    public void Renew()
    {
        foreach (var piece in _counted.Select(entry => entry.Piece).Concat(_props))
            piece.Destroy();
        _counted.Clear();
        _props.Clear();
        StoreCount(0);
    }

    private void Construct(RenewSpawnFloatingItems renew) => renew.Listen(Renew);

    private void StoreCount(int count)
    {
        _dataService.SetInt(CountKey, count);
        _dataService.Save();
    }

    private void NoteCap()
    {
        // Calls refused in a row raise the hint count once; a successful spawn resets the flag.
        if (!_isShow)
            _dataService.SetInt(HintKey, Math.Min(_dataService.GetInt(HintKey) + 1, MostHints));
        _isShow = true;
    }
}
