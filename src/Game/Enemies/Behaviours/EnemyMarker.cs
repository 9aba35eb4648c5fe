/*
 * Puts a clickable marker over a living body and takes it away again. Initialize builds the marker
 * and announces it through ListenMarker, LateUpdate keeps it above the moving body, and
 * DestroyMarker withdraws it through UnlistenMarker.
 */
using Driftwake.Hud.Controls;
using Driftwake.Raft.Markers;

namespace Driftwake.Enemies.Behaviours;

/// <summary>The red sign over a <see cref="Mortal"/> that is near. A click on it attacks.</summary>
public sealed class EnemyMarker : Component
{
    public const float DrawDistance = 15;

    [Inject]
    private readonly ListenMarker _listenMarker = null!;

    [Inject]
    private readonly UnlistenMarker _unlistenMarker = null!;

    private Mortal _mortal = null!;
    private Marker? _marker;

    /// <summary>
    /// Needs a Mortal on the same object. Call DestroyMarker before calling this again, because a
    /// new marker replaces the reference needed to withdraw the old one.
    /// </summary>
    public void Initialize(string uid, string icon)
    {
        _mortal = SceneObject.Require<Mortal>();
        _marker = new Marker(
            uid + SceneObject.Id,
            icon,
            SceneObject.Position,
            DrawDistance,
            BaseDamageableView.MarkerRed,
            BaseDamageableView.MarkerRed,
            isPulse: false,
            less: true,
            isAlwaysVisible: false,
            () => Scene.Find<UIGameWorldRaycast>()?.AttackEnemy(_mortal),
            withFinger: false
        )
        {
            NewRomb = "Romb",
        };
        _listenMarker.Fire(_marker);
    }

    public void DestroyMarker()
    {
        if (_marker is not null)
            _unlistenMarker.Fire(_marker);
        // With the reference gone, a second call fires nothing and LateUpdate stops placing the
        // marker.
        _marker = null;
    }

    protected override void LateUpdate()
    {
        if (_marker is not null)
            _mortal.Place(_marker, rise: 1);
    }
}
