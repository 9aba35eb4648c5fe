namespace Driftwake.Player.Combat;

/// <summary>Shoots what the backpack holds for it, and strikes like any weapon when that runs out.</summary>
public class LongrangeWeapon : Weapon
{
    [Inject("Backpack")]
    private readonly StackContainer _backpack = null!;
    private LongrangeShooter? _shooter;

    public override ThingUse Type => ThingUse.LongrangeWeapon;

    private bool CanShoot => Stats.Type == WeaponModel.EType.LongRange && GetAmountAmmo() > 0;

    public int GetAmountAmmo() => Stats.Ammo == "" ? 0 : _backpack.Count(Stats.Ammo);

    /// <summary>The arrow is nocked and loosed in the one instant that the string is let go.</summary>
    protected override void Strike()
    {
        if (!CanShoot || (_shooter ??= Arms.GetShooter()) is not { } shooter)
            base.Strike();
        else if (!IsDisabled)
        {
            shooter.Charge();
            shooter.Shoot(Player.Gaze.Direction);
            _backpack.Remove(Stats.Ammo);
            UseItem();
            PlayRandomActionAudio();
            InUse = false;
        }
    }

    [Inject]
    private void ListenHits(LongrangeHit longrangeHit) => longrangeHit.Listen(OnHit);

    private void OnHit(SceneObject target, SceneObject ammo)
    {
        if (target.Layer == Layers.Enemy)
            DamageManager.DoDamage(target, RollDamage());
        _shooter?.DestroyAmmo(ammo);
    }
}
