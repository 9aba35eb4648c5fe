using Brimora.Observables;
using Driftwake.Crafting.Placed;
using Driftwake.Islands;
using Driftwake.Islands.Scenery;
using Driftwake.Items.Loot;
using Driftwake.Player.Body;
using Driftwake.Player.Combat;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Save;
using Engine.Collision;
using Engine.Rendering;
using static Driftwake.Hud.Controls.HudControlsManager;

namespace Driftwake.Hud.Controls;

/// <summary>Takes the clicks that no control took, and acts on what lies under them in the world.</summary>
public sealed partial class UIGameWorldRaycast : Component, IPointerUpHandler
{
    /// <summary>Pixels. A press that has moved this far was a look, not a tap.</summary>
    private const float TapSlack = 15;

    private const float PreviewReach = 10;
    private const float StationReach = 3;
    private const float TargetReach = 40;
    private const float HookReach = 18;
    private const float IslandReach = 500;
    private const float ReplaceReach = 10;

    /// <summary>
    /// Metres about the ray within which an enemy's collider is looked for: a swimmer's arms reach out past its capsule
    /// as it clings to the raft's edge, and a click is on an enemy wherever its body is drawn.
    /// </summary>
    private const float EnemyPickSlack = 0.6f;

    private static readonly LayerMask Replaceable = Layers.Station | Layers.Foundation | Layers.Barricade | Layers.Wall;

    [Inject]
    private readonly OpenStation _openStation = null!;

    [Inject]
    private readonly Lazy<IslandsGenerator> _islandsGenerator = null!;

    [Inject]
    private readonly DoPickup _doPickup = null!;

    [Inject]
    private readonly OnPickupDropContainer _onPickupDropContainer = null!;

    [Inject]
    private readonly PressButton _pressButton = null!;

    [Inject]
    private readonly MovementController _movementController = null!;

    [Inject]
    private readonly ReplaceSignals _replaceSignals = null!;

    private IObserverLite<ReplaceCondition> _replaceCondition = null!;
    private AimCursor? _aim;
    private RayHit _hit;
    private bool _sharkAttak;

    /// <summary>Replace mode is on, or a crafted piece is being placed.</summary>
    private bool _isBuilding;

    private readonly List<RayHit> _enemyHits = [];

    private SharkAttacked _sharkAttacked = null!;

    public void Construct(ObserverManager observers, SharkAttacked sharkAttacked)
    {
        _replaceCondition = observers.GetObserver<ReplaceCondition>(nameof(ReplaceCondition));
        (_sharkAttacked = sharkAttacked).Listen(OnSharkAttacked);
        _replaceSignals.InitReplace.Listen(() => _isBuilding = true);
        _replaceSignals.CraftBuilding.Listen(() => _isBuilding = true);
        _replaceSignals.ResetReplace.Listen(() => _isBuilding = false);
    }

    protected override void OnDestroy() => _sharkAttacked.Unlisten(OnSharkAttacked);

    private void OnSharkAttacked(bool isAttacked) => _sharkAttak = isAttacked;

    // The release and not the click, which the look area's drag would cancel well short of the slack.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (
            Camera.Main is not { } camera
            || HasTurnedView(pointer)
            || Vector2.Distance(pointer.PressPosition, pointer.Position) >= TapSlack
        )
            return;

        var ray = camera.ScreenRay(pointer.Position);
        _ = TapPreview(ray) || TapStation(ray) || TapEnemy(ray) || TapNearer(ray) || TapIsland(ray);
    }

    /// <summary>
    /// A piece of debris beyond the hook's reach passes the tap on, but not to the island behind it: the island's
    /// barrier reaches out over the water before it, so every click on far debris with an island on the screen behind
    /// opened that island's trip card, a window the player never aimed at. Such a click now does nothing.
    /// </summary>
    private bool TapIsland(Ray ray) => Distance(ray, Layers.Item) == float.PositiveInfinity && TapBarrier(ray);

    /// <summary>
    /// A drag that was under way before the frame of the release has turned the view, and is a look however short it
    /// ended, because taken for a tap, a small correction of the aim while placing pressed Place on the refused ghost
    /// and so ended the placing. A slip in the release's own frame turned nothing, and the press stays a tap.
    /// </summary>
    private static bool HasTurnedView(PointerEvent pointer) =>
        pointer.IsDragging && pointer.Position - pointer.Delta != pointer.PressPosition;

    protected override void Update()
    {
        if (_replaceCondition.Value != ReplaceCondition.Init || Camera.Main is not { } camera)
            return;
        _aim ??= Scene.Find<AimCursor>();
        if (_aim is not null && Hits(camera.ScreenRay(_aim.SceneObject.Position.XY), Replaceable, ReplaceReach))
            _replaceSignals.HighLight.Fire(true, _hit.SceneObject);
    }

    private bool Hits(Ray ray, LayerMask mask, float reach) => Physics.Raycast(ray, out _hit, reach, mask);

    private T? Target<T>(Ray ray, LayerMask mask)
        where T : class => Hits(ray, mask, TargetReach) ? _hit.SceneObject.Get<T>() : null;

    private bool TapPreview(Ray ray)
    {
        if (!Hits(ray, Layers.Default, PreviewReach) || _hit.SceneObject.Tag != Tags.BuildPreview)
            return false;
        _pressButton.Fire(TypeButtons.First);
        return true;
    }

    /// <summary>
    /// Of a piece of debris and a container under the pointer, the nearer takes the tap: loot on a body must not send
    /// the hook at the debris drifting behind it. On a tie the debris goes first.
    /// </summary>
    private bool TapNearer(Ray ray) =>
        Distance(ray, Layers.DropContainer) < Distance(ray, Layers.Item)
            ? TapContainer(ray) || TapItem(ray)
            : TapItem(ray) || TapContainer(ray);

    private float Distance(Ray ray, LayerMask mask) =>
        Hits(ray, mask, TargetReach) ? _hit.Distance : float.PositiveInfinity;

    /// <summary>Only where the station itself is drawn: debris seen past its poles is what the player clicked.</summary>
    private bool TapStation(Ray ray)
    {
        if (
            SaveGameManager.SandboxEnabled
            || !Hits(ray, Layers.Station, StationReach)
            || DrawnShape.Distance(ray, _hit.SceneObject) is var drawn && drawn > StationReach
        )
            return false;
        // A click on an enemy that stands before a station is aimed at the enemy, not at what is behind him.
        if (DrawnEnemy(ray, out _) < drawn)
            return false;
        if (_isBuilding)
            return true;
        if (_hit.SceneObject.Get<UIStationComponent>() is not { } station)
            return false;
        _openStation.Fire(station);
        return true;
    }

    /// <summary>
    /// Only where the enemy is drawn, and in front of any debris: the shark circles just under the drifting planks, and
    /// its box stands above the water, so a click on a plank must not turn the player to the shark instead.
    /// </summary>
    private bool TapEnemy(Ray ray)
    {
        var drawn = DrawnEnemy(ray, out var enemy);
        if (enemy is null || Distance(ray, Layers.Item) < drawn)
            return false;
        AttackEnemy(enemy);
        return true;
    }

    /// <summary>
    /// Strikes at the enemy whose drawn body is at the pixel nearer than the point, if one is; said by a station's
    /// marker pressed there. Only the markers ask it: the way in for everyone else is <see cref="AttackEnemy"/>.
    /// </summary>
    internal bool TakeForEnemy(Vector2 pixel, Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;
        var ray = camera.ScreenRay(pixel);
        if (DrawnEnemy(ray, out var enemy) >= Vector3.Distance(ray.Origin, point) || enemy is null)
            return false;
        AttackEnemy(enemy);
        return true;
    }

    /// <summary>Metres to the nearest enemy whose drawn body the ray meets within reach, or infinity.</summary>
    private float DrawnEnemy(Ray ray, out IDamageView? enemy)
    {
        (enemy, var nearest) = (null, float.PositiveInfinity);
        foreach (var hit in Physics.SphereCastAll(ray, EnemyPickSlack, TargetReach, Layers.Enemy, into: _enemyHits))
            if (
                hit.SceneObject.Get<IDamageView>() is { } view
                && DrawnShape.Distance(ray, hit.SceneObject) is var drawn
                && drawn < Math.Min(nearest, TargetReach)
            )
                (enemy, nearest) = (view, drawn);
        return nearest;
    }

    private bool TapItem(Ray ray)
    {
        if (Target<PickableComponent>(ray, Layers.Item) is not { } item)
            return false;
        if (_movementController.IsOnIsland())
            _doPickup.Fire(item);
        else if (_hit.Distance < HookReach)
            HookPickable(item);
        else
            return false;
        return true;
    }

    private bool TapContainer(Ray ray)
    {
        if (Target<DropContainerComponent>(ray, Layers.DropContainer) is not { } container)
            return false;
        _onPickupDropContainer.Fire(container);
        return true;
    }

    /// <summary>
    /// The barrier is a ball about the island, so it reaches under the sea before the island's beach as well: a ray
    /// that meets it below the surface has met the sea first, and was a click on the water, where the debris drifts.
    /// </summary>
    private bool TapBarrier(Ray ray)
    {
        if (!Hits(ray, Layers.IslandBarier, IslandReach) || _hit.Point.Y < 0)
            return false;
        if (_hit.SceneObject.GetInParents<IslandView>() is { } island)
            _islandsGenerator.Value.GetIsland(island)?.OnIslandClick();
        return true;
    }
}
