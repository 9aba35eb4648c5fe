using Driftwake.Enemies.Behaviours;
using Driftwake.Raft.Markers;

namespace Driftwake.Enemies.Soldiers;

/// <summary>An island has several soldiers, so their markers keep still and show only nearby and ahead.</summary>
public sealed class SoldierDamagable : BaseDamageableView
{
    /// <summary>It turns round, or it could be cut down from behind without ever seeing by whom.</summary>
    public override void OnDamage()
    {
        PlaySound(GetDamageSound);
        SceneObject.Face(Player.Position);
    }

    public override void OnDie() => PlaySound(GetDeathSound);

    protected override void Style(Marker marker) =>
        (marker.DrawDistance, marker.Less, marker.IsAlwaysVisible, marker.IsPulse) = (
            EnemyMarker.DrawDistance,
            true,
            false,
            false
        );
}
