/*
 * Holds the full-screen flash and the edge flashes, and scales damage to a strength for each.
 */
namespace Driftwake.Hud.Flashes;

public sealed class UIHudDamagePanel : AbstractPanel
{
    /// <summary>The damage at which each flash is at its brightest.</summary>
    private const float FullScreenDamage = 6;
    /// <summary>
    /// Being a float, it keeps the fraction: 4 damage gives 0.5 here and about 0.67 on the full
    /// screen.
    /// </summary>
    private const float FullZoneDamage = 8;

    private readonly UIAlphaDecaying _damageScreen = new();
    private readonly UIZoneDamage _zoneDamage = Create<UIZoneDamage>();

    public void OnDamage(int amount) => _damageScreen.Act(amount / FullScreenDamage);

    public void OnDamageZone(int amount, Vector3 damage) => _zoneDamage.Act(amount / FullZoneDamage, damage);

    protected override Widget Build() =>
        new Widget(
            new Box { Name = "ScreenFlash", Color = Theme.Health.WithAlpha(0.35f) }.Carrying(_damageScreen),
            _zoneDamage
        ).ClickThrough();
}
