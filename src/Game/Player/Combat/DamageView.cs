/*
 * Gives an enemy's body its sounds, its loot marker and its motion in water. Other code calls
 * CreateMarkerForPickUp, after which LateUpdate keeps the marker placed until OnPickup removes it.
 * Using the marker calls PickUp, which only signals the container; hiding the marker is a separate
 * call. DrownShallowly sinks an unsupported body and then hands it to Float.
 */
using Driftwake.Art.Sounds;
using Driftwake.Enemies;
using Driftwake.Items.Loot;
using Driftwake.Player.Body;
using Driftwake.Raft.Markers;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Player.Combat;

/// <summary>The base of every enemy's body. Once dead it is a loot container, under a marker, that may float.</summary>
public class DamageView : Component, IDamageView
{
    private const float MarkerDrawDistance = 7;
    private const float FootingRadius = 0.3f;
    private const float AfloatHeight = -0.4f;
    private const float SinkSeconds = 2.5f;
    private const float BobHeight = 0.03f;
    private const float BobSeconds = 1.5f;

    private static readonly Color MarkerGreen = Color.Hex(0x27a705);

    [Inject]
    private readonly ListenMarker _listenMarker = null!;

    [Inject]
    private readonly UnlistenMarker _unlistenMarker = null!;

    [Inject]
    private readonly OnPickupDropContainer _onPickupDropContainer = null!;

    private Marker? _markerForPickUp;

    /// <summary>From the near distance to the far one, the marker shrinks and rises.</summary>
    public sealed class MarkerSettings
    {
        public SceneObject? view;
        public float minDistance = 5;
        public float maxDistance = 10;
        public float minScale = 0.5f;
        public float maxScale = 1;
        public float minDelta;
        public float maxDelta = 1;
        public float pickupMarkerRiseUnderCorpse = 1;
    }

    public MarkerSettings Marker { get; init; } = new();
    public SoundClip GetDamageSound { get; init; } = Sfx.EnemyHurt;
    public SoundClip GetDeathSound { get; init; } = Sfx.EnemyDeath;

    public virtual SceneObject? ViewDamage => Marker.view;

    [Inject]
    protected Movement Player { get; private set; } = null!;

    protected EnemyModel? Model { get; private set; }

    public void SetModel(EnemyModel model) => Model = model;

    public virtual void OnDamage() { }

    public virtual void CreateMarkerForPickUp()
    {
        // A missing model is only logged; the marker is still made, with "null" at the start of
        // its id.
        if (Model is null)
            Log.Info("Set null model for pickup Marker");
        // Repeated calls keep the marker already shown, so one body never registers two.
        if (_markerForPickUp is not null)
            return;

        // The scene object's id keeps the markers of two bodies of the same model apart.
        _markerForPickUp = new Marker(
            (Model?.Uid ?? "null") + SceneObject.Id,
            "icon_box",
            SceneObject.Position,
            MarkerDrawDistance,
            MarkerGreen,
            MarkerGreen,
            isPulse: true,
            less: true,
            isAlwaysVisible: true,
            PickUp,
            withFinger: false
        );
        // LateUpdate rewrites Scale and Position, so changes made to those in Restyle do not last.
        Restyle(_markerForPickUp);
        ShowMarker(_markerForPickUp);
    }

    /// <summary>The loot was taken, or the body is going.</summary>
    public virtual void OnPickup() => HideMarker(ref _markerForPickUp);

    public void PickUp()
    {
        // The marker holds this method as its callback, which could be invoked once the body is
        // gone.
        if (!IsAlive)
            return;

        if (SceneObject.Get<DropContainerComponent>() is { } container)
            _onPickupDropContainer.Fire(container);
        else
            Log.Error($"[{GetType().Name}] can't find DropContainerComponent in {SceneObject.Name}");
    }

    /// <summary>A body with nothing under it settles into the water and bobs there.</summary>
    public void DrownShallowly()
    {
        // Anything on these layers within 0.3 of the body's position counts as footing and leaves
        // the body where it is.
        if (
            !Physics.CheckSphere(
                SceneObject.Position,
                FootingRadius,
                Layers.Foundation | Layers.Station | Layers.Default
            )
        )
            SceneObject.MoveYTo(AfloatHeight, SinkSeconds).OnComplete(() => Float(BobHeight, BobSeconds));
    }

    /// <summary>
    /// Each leg starts the next with the sign reversed, so the body rises 0.03 and then falls 0.03,
    /// with no end set here. The target is a whole position, fixed as the leg begins, so sideways
    /// movement from elsewhere would compete with it.
    /// </summary>
    public void Float(float delta, float time) =>
        SceneObject.MoveTo(SceneObject.Position + Vector3.Up * delta, time).OnComplete(() => Float(-delta, time));

    /// <summary>
    /// A body without a SoundSource stays silent.
    /// </summary>
    public void PlaySound(SoundClip clip) => SceneObject.Get<SoundSource>()?.PlayOneShot(clip);

    protected override void LateUpdate()
    {
        // The body may be sinking or bobbing, so the marker has to be placed again each time.
        if (_markerForPickUp is not null)
            Place(_markerForPickUp, Marker.pickupMarkerRiseUnderCorpse);
    }

    /// <summary>A chance to change the loot marker before it is shown.</summary>
    protected virtual void Restyle(Marker pickup) { }

    protected void ShowMarker(Marker marker) => _listenMarker.Fire(marker);

    /// <summary>
    /// Taking the field by reference clears it for the caller, which makes a second call harmless,
    /// stops LateUpdate from placing the marker and allows a new one later.
    /// </summary>
    protected void HideMarker(ref Marker? marker)
    {
        if (marker is not null)
            _unlistenMarker.Fire(marker);
        marker = null;
    }

    public void Place(Marker marker, float rise)
    {
        // With the default settings, a player 7.5 away gives 0.5, so the scale is 0.75 and the
        // lift is half of rise.
        var far = Scalar.InverseLerp(
            Marker.minDistance,
            Marker.maxDistance,
            Vector3.Distance(Player.Position, SceneObject.Position)
        );
        var lift = rise * float.Lerp(Marker.minDelta, Marker.maxDelta, far);
        marker.Scale = float.Lerp(Marker.maxScale, Marker.minScale, far);
        // Without a view object to attach to, the marker hangs above the body itself.
        marker.Position = (ViewDamage ?? SceneObject).Position + Vector3.Up * lift;
    }
}
