using Brimora.Levels;
using Driftwake.Items.Intake;
using Driftwake.Items.Loot;
using Driftwake.Player.Activities;
using Driftwake.Player.Body;
using Driftwake.Raft.Markers;
using Engine.Collision;

namespace Driftwake.Islands.ResOnIsland;

// Walking up to a node, striking it and taking from it.
public sealed partial class SpawningResOnIslandManager
{
    public const float AUTO_MOVE_DISTANCE = 1.7f;
    public const float AUTO_MOVE_DISTANCE_FOR_BIG_RES = 3.5f;

    private const float MarkerHeight = 1.25f;
    private const float MarkerDistance = 7;
    private const float TurnToSpawned = 1.4f;
    private const float TurnToWild = 3.5f;

    /// <summary>The turn onto the node before a tool swings at it, which strikes where the view points.</summary>
    private const float AimSeconds = 0.3f;

    private static readonly HashSet<ResType> BIG_RES =
    [
        ResType.Bauxite,
        ResType.Copper,
        ResType.Iron,
        ResType.Plumbum,
        ResType.Oil,
        ResType.Sulfur,
        ResType.Water,
    ];

    [Inject]
    private readonly ListenMarker _listenMarker = null!;

    [Inject]
    private readonly UnlistenMarker _unlistenMarker = null!;

    [Inject]
    private readonly AutoMove _autoMove = null!;

    [Inject]
    private readonly EventMessage _eventMessage = null!;

    [Inject]
    private readonly PlayerLookAt _lookAt = null!;

    [Inject]
    private readonly AddItemGroup _addItemGroup = null!;

    [Inject]
    private readonly AddItem _addItem = null!;

    [Inject]
    private readonly Lazy<ActivityController> _activities = null!;

    [Inject]
    private readonly StackContainer _carried = null!;

    [Inject]
    private readonly ItemDatabase _items = null!;

    [Inject]
    private readonly Movement _player = null!;

    [Inject]
    private readonly PickaxeHit _pickaxeHit = null!;

    [Inject]
    private readonly UnloadLevel _unloadLevel = null!;

    private bool _isListen;

    /// <summary>Strikes count only while an island is being visited.</summary>
    private void Listen()
    {
        if (_isListen)
            return;
        _pickaxeHit.Listen(PressOnObject);
        _unloadLevel.Listen(Unlisten);
        _isListen = true;
    }

    private void Unlisten()
    {
        if (!_isListen)
            return;
        _pickaxeHit.Unlisten(PressOnObject);
        _unloadLevel.Unlisten(Unlisten);
        _isListen = false;
    }

    private void Offer(Node node)
    {
        node.Marker = LootMarker.Over(node.Body, $"{node.Body.Id}", MarkerHeight, MarkerDistance, () =>
            PressOnMarker(node)
        );
        _nodes.Add(node);
        _listenMarker.Fire(node.Marker);
    }

    private void PressOnMarker(Node node)
    {
        var tool = node.Tool;
        if (tool != ThingUse.None && !_carried.ContainsThingUse(tool))
        {
            _eventMessage.Fire($"{tool}", EventMessageType.Alert);
            return;
        }

        // A tool's hit counts when its swing strikes, and the swing strikes where the view points: a tap on the marker
        // of a node close by left the view where it was, at the sand, and the tool swung at nothing.
        Action work = tool == ThingUse.None ? () => PressOnObject(node.Body) : () => AimAndSwing(node.Body);
        var reach = BIG_RES.Contains(node.Kind.Type) ? AUTO_MOVE_DISTANCE_FOR_BIG_RES : AUTO_MOVE_DISTANCE;
        if (Vector3.Distance(_player.Position, node.Body.Position) > reach)
            _autoMove.Fire(node.Body, reach, node.IsWild ? TurnToWild : TurnToSpawned, work);
        else
            work();
    }

    /// <summary>Turns the view onto the middle of the node, not its foot, and swings once the turn is done.</summary>
    private void AimAndSwing(SceneObject body)
    {
        var middle = body.GetInChildren<Collider>()?.Bounds.Center ?? body.Position;
        _lookAt.Fire(middle, AimSeconds);
        Tween.Delay(AimSeconds, () => _activities.Value.PressButton(0)).For(body);
    }

    private void PressOnObject(SceneObject body)
    {
        if (_nodes.Find(each => each.Body == body) is not { } node)
            return;
        Log.Info("Click on" + node.Slot);
        if (++node.Hits >= node.Kind.HitsForTake)
            Take(node);
        // A spawned node's records are written after every hit; a scene node's only once it is used up.
        if (!node.IsWild)
            SaveRes(node.Records);
    }

    private void Take(Node node)
    {
        var (item, quantity) = node.Kind.GetRandomRes();
        if (node.IsWild)
        {
            _addItem.Fire(item, quantity);
            CountTake(node);
            return;
        }

        // A take that does not fit counts only once the player has made room for it. Counted then, it is written at
        // once: left for the next hit, it would be lost with a game ended first, and the node would give it again.
        _addItemGroup.Fire(
            new()
            {
                Cells = [new(_items.Get(item), quantity)],
                OnSpaceEnough = () => CountAndSave(node),
                BufferedAction = () => CountAndSave(node),
                Placement = "PickupResOnIsland",
            }
        );
    }

    private void CountAndSave(Node drawn)
    {
        var node = Live(drawn);
        CountTake(node);
        SaveRes(node.Records);
    }

    /// <summary>
    /// What a take that waited for room is counted on. The player may have left the island and come back before making
    /// room, and the node standing there now, with the record loaded on arrival, is the one to count on: counted on
    /// the record of the visit that drew it, the take would be written over by the later visit's record, and the node
    /// would give one take too many. Off that island, it is counted on the island's record as last written.
    /// </summary>
    private Node Live(Node drawn)
    {
        if (_nodes.Contains(drawn))
            return drawn;
        if (
            _nodes.Find(each => !each.IsWild && each.Slot == drawn.Slot && each.Records.Key == drawn.Records.Key) is
            { } live
        )
            return live;
        return drawn with { Records = _records.Key == drawn.Records.Key ? _records : LoadRes(drawn.Records.Key) };
    }

    private void CountTake(Node node)
    {
        var saved = node.IsWild ? node.Records.Wild : node.Records.Spawned;
        node.Hits = 0;
        var takes = node.IsWild ? ++node.WildTakes : ++saved.Used[node.Slot];
        if (takes < node.Kind.SummaryResForTake)
            return;
        if (!node.IsWild && !_nodes.Contains(node))
        {
            Log.Warning($"[{nameof(SpawningResOnIslandManager)}] _resObjectsOnIsland[{node.Slot}] = nulll");
            _unlistenMarker.Fire(node.Marker);
            // A take that waited for room while the node was used up must not start its regrowth again; one that
            // uses it up after the player left still starts it, or the node would never grow back.
            if (takes == node.Kind.SummaryResForTake)
                saved.DestroyTime[node.Slot] = _currentTime.Value;
            return;
        }
        saved.DestroyTime[node.Slot] = _currentTime.Value;
        if (node.IsWild)
            SaveRes(node.Records);
        Deplete(node);
    }

    private void Deplete(Node node)
    {
        if (!_nodes.Remove(node))
            return;
        _unlistenMarker.Fire(node.Marker);
        node.Body.Get<ResChangerView>()?.Act();
        if (node.IsWild)
            node.Body.Get<ResAnimator>()?.Show();
    }

    /// <param name="IsWild">It grows in the scene, and was not spawned.</param>
    private sealed record Node(SceneObject Body, Res Kind, int Slot, Records Records, bool IsWild)
    {
        /// <summary>What the first entry of its kind asks for, which for a spawned node may not be its own.</summary>
        public required ThingUse Tool { get; init; }

        public Marker Marker { get; set; } = null!;

        /// <summary>Since the last take.</summary>
        public int Hits { get; set; }
        public int WildTakes { get; set; }
    }
}
