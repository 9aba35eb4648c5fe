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

    /// <summary>A plain marker that never pulses: several soldiers may stand about at once.</summary>
    public override void CreateEnemyMarker(bool pulse)
    {
        if (HasEnemyMarker || Model is null)
            return;

        ShowEnemyMarker(
            new Marker(
                Model.Uid + SceneObject.Id,
                Model.MarkerIcon,
                SceneObject.Position,
                EnemyMarker.DrawDistance,
                MarkerRed,
                MarkerRed,
                isPulse: false,
                less: true,
                isAlwaysVisible: false,
                AttackMe,
                withFinger: false
            )
        );
    }
}
