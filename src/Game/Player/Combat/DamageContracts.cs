/*
 * Declares two separate contracts: an attachment point for display, and the calls for damage,
 * death and restoring health.
 */
namespace Driftwake.Player.Combat;

public interface IDamageView
{
    /// <summary>Where bars and markers attach.</summary>
    SceneObject? ViewDamage { get; }
}

public interface IDamage
{
    void OnDamage();
    void OnDie();
    void RestoreHP(float timeForRestoreToFull, Action<bool> restore);
}
