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

    /// <summary>Drops the strike and unload listeners while they are registered; also runs when the level unloads.</summary>
    public void Unlisten()
    {
        if (!_isListen)
            return;
        _pickaxeHit.Unlisten(PressOnObject);
        _unloadLevel.Unlisten(Unlisten);
        _isListen = false;
    }

    /// <summary>Strikes count only while an island is being visited.</summary>
    private void Listen()
    {
        if (_isListen)
            return;
        _pickaxeHit.Listen(PressOnObject);
        _unloadLevel.Listen(Unlisten);
        _isListen = true;
    }

    /// <summary>The marker of a spawned node or of a scene node alike: a tap on it walks up to the node.</summary>
    private void CreateResMarker(Node node)
    {
        node.Marker = LootMarker.Over(node.Body, $"{node.Body.Id}", MarkerHeight, MarkerDistance, () =>
            PressOnMarker(node)
        );
        _nodes.Add(node);
        _listenMarker.Fire(node.Marker);
    }

    private bool IsExistingTool(ThingUse tool) => tool == ThingUse.None || _carried.ContainsThingUse(tool);

    private void PressOnMarker(Node node)
    {
        if (!IsExistingTool(node.Tool))
        {
            _eventMessage.Fire($"{node.Tool}", EventMessageType.Alert);
            return;
        }

        Action work = node.Tool == ThingUse.None ? () => PressOnObject(node.Body) : () => OnEndMove(node.Body);
        var reach = BIG_RES.Contains(node.Kind.Type) ? AUTO_MOVE_DISTANCE_FOR_BIG_RES : AUTO_MOVE_DISTANCE;
        if (Vector3.Distance(_player.Position, node.Body.Position) > reach)
            _autoMove.Fire(node.Body, reach, node.IsWild ? TurnToWild : TurnToSpawned, work);
        else
            work();
    }

    /// <summary>
    /// Swings the tool in hand, whose hit counts when the swing strikes. The swing strikes where the view points: a tap
    /// on the marker of a node close by left the view where it was, at the sand, and the tool swung at nothing; so the
    /// view turns onto the middle of the node, not its foot, first.
    /// </summary>
    private void OnEndMove(SceneObject body)
    {
        var middle = body.GetInChildren<Collider>()?.Bounds.Center ?? body.Position;
        _lookAt.Fire(middle, AimSeconds);
        Tween.Delay(AimSeconds, () => _activities.Value.PressButton(0)).For(body);
    }

    private void PressOnObject(SceneObject body)
    {
        if (_nodes.Find(each => each.Body == body) is not { } node)
            return;
        if (node.IsWild)
            OpenExistingMarker(node);
        else
            OpenMarker(node);
    }

    private void OpenMarker(Node node)
    {
        Log.Info("Click on" + node.Slot);
        if (++node.Hits >= node.Kind.HitsForTake)
            AddRes(node);
        SaveRes(node.Records);
    }

    private void OpenExistingMarker(Node node)
    {
        Log.Info("Click on" + node.Slot);
        if (++node.Hits < node.Kind.HitsForTake)
            return;
        node.Hits = 0;
        var (item, quantity) = node.Kind.GetRandomRes();
        _addItem.Fire(item, quantity);
        if (--node.RemainingRes > 0)
            return;
        node.Records.Wild.DestroyTime[node.Slot] = _currentTime.Value;
        SaveRes(node.Records);
        DisableObject(node);
    }

    /// <summary>A take from a spawned node, which counts only once it is in the backpack.</summary>
    private void AddRes(Node node)
    {
        var (item, quantity) = node.Kind.GetRandomRes();
        _addItemGroup.Fire(
            new()
            {
                Cells = [new(_items.Get(item), quantity)],
                OnSpaceEnough = () => OnSpaceEnough(node),
                BufferedAction = () => OnSpaceEnough(node),
                Placement = "PickupResOnIsland",
            }
        );
    }

    /// <summary>
    /// Counts a take that reached the backpack. One that waited for room is written at once: left for the next hit, it
    /// would be lost with a game ended first, and the node would give it again.
    /// </summary>
    private void OnSpaceEnough(Node drawn)
    {
        var node = Live(drawn);
        var saved = node.Records.Spawned;
        node.Hits = 0;
        var takes = ++saved.Used[node.Slot];
        if (takes >= node.Kind.SummaryResForTake)
        {
            if (_nodes.Contains(node))
            {
                saved.DestroyTime[node.Slot] = _currentTime.Value;
                DisableObject(node);
            }
            else
            {
                Log.Warning($"[{nameof(SpawningResOnIslandManager)}] _resObjectsOnIsland[{node.Slot}] = nulll");
                _unlistenMarker.Fire(node.Marker);
                // A take that waited for room while the node was used up must not start its regrowth again; one that
                // uses it up after the player left still starts it, or the node would never grow back.
                if (takes == node.Kind.SummaryResForTake)
                    saved.DestroyTime[node.Slot] = _currentTime.Value;
            }
        }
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

    /// <summary>A spent node loses its marker and shows its spent look; one of the scene also falls.</summary>
    private void DisableObject(Node node)
    {
        if (!_nodes.Remove(node))
            return;
        _unlistenMarker.Fire(node.Marker);
        node.Body.Get<ResChangerView>()?.Act();
        if (node.IsWild)
            node.Body.Get<ResAnimator>()?.Show();
    }

    /// <summary>
    /// One node of the island, spawned or of the scene, with what the visit keeps for its slot: its object, its marker,
    /// its hits since the last take and, for a scene node, the takes it has left. Kept together, they cannot fall out of
    /// step as parallel lists by slot could when a node is spent or a take arrives late.
    /// </summary>
    /// <param name="IsWild">It grows in the scene, and was not spawned.</param>
    private sealed record Node(SceneObject Body, Res Kind, int Slot, Records Records, bool IsWild)
    {
        /// <summary>What the first entry of its kind asks for, which for a spawned node may not be its own.</summary>
        public required ThingUse Tool { get; init; }

        public Marker Marker { get; set; } = null!;

        /// <summary>Since the last take.</summary>
        public int Hits { get; set; }

        /// <summary>A scene node's takes left; they start full on every visit.</summary>
        public int RemainingRes { get; set; } = Kind.SummaryResForTake;
    }
}
