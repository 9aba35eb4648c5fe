/*
 * Wraps the looting of a body in a lesson: making the pickup marker sets the body floating and
 * starts the message, and the pickup finishes the message and kills the object's tweens.
 */
using Driftwake.Enemies.Drowned;
using Driftwake.Raft.Markers;

namespace Driftwake.Enemies.RaftZombie;

/// <summary>The first body that the player loots: a line on the screen says to, until it is done.</summary>
public sealed class ZombieAdamagable : DrownedDamageable
{
    public const string LootIcon = "icon_loot_01";

    /// <summary>
    /// ManagerZombie starts the same message, so start and finish must go on sharing this key.
    /// </summary>
    public const string LootLesson = "Tutorial06.04";
    private const float MarkerDrawDistance = 6;

    [Inject]
    private readonly EventMessage _eventMessage = null!;

    public override void CreateMarkerForPickUp()
    {
        // Without a model there is no marker, no floating and no lesson.
        if (Model is null)
        {
            Log.Error("Set Model for Set Marker");
            return;
        }

        base.CreateMarkerForPickUp();
        ZombieFloat(delta: 0.03f, time: 1.5f);
        _eventMessage.Fire(LootLesson, EventMessageType.Start);
    }

    public override void OnPickup()
    {
        base.OnPickup();
        _eventMessage.Fire(LootLesson, EventMessageType.Finish);
        SceneObject.KillTweens();
    }

    public void ZombieFloat(float delta, float time) => Float(delta, time);

    protected override void Restyle(Marker pickup) =>
        (pickup.Icon, pickup.DrawDistance, pickup.IsAlwaysSelect) = (LootIcon, MarkerDrawDistance, true);
}
