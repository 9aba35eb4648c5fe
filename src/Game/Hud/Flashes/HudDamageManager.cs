/*
 * Listens to both damage signals only while the HUD is the top window. Damage without a position
 * flashes the whole screen; damage with one lights the edge that faces it. The kind of damage is
 * ignored.
 */
namespace Driftwake.Hud.Flashes;

/// <summary>Flashes the screen when the player is hurt.</summary>
public sealed class HudDamageManager(UIHudDamagePanel view, Damage damage, DamageWithPosition damageWithPosition)
    : HudPanel("Damage", view)
{
    protected override void OnListen()
    {
        damage.Listen(OnDamage);
        damageWithPosition.Listen(OnDamageZone);
    }

    protected override void OnUnlisten()
    {
        damage.Unlisten(OnDamage);
        damageWithPosition.Unlisten(OnDamageZone);
    }

    private void OnDamage(string kind, int amount) => view.OnDamage(amount);

    private void OnDamageZone(string kind, int amount, Vector3 position) => view.OnDamageZone(amount, position);
}
