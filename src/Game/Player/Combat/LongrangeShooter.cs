/*
 * Spawns a projectile on the bow and sends it off as a physics body. Charge has to come before
 * Shoot, and _charged carries the projectile from one to the other. LongrangeWeapon calls both in
 * a single strike and passes what its arrows hit back to DestroyAmmo.
 */
using Brimora.Utils;
using Engine.Collision;

namespace Driftwake.Player.Combat;

/// <summary>Goes on a bow's model.</summary>
public sealed class LongrangeShooter(SceneObject placeForAmmo, Template projectile) : Component
{
    private const float Force = 500;
    private const float Lifetime = 10;

    private SceneObject? _charged;
    private SceneObject? _holder;

    public bool IsCharged => _charged is not null;

    public void Charge()
    {
        if (IsCharged)
            D.Log("ошибка. уже заряжено, хватит");
        else
            (_charged = projectile.Spawn(placeForAmmo)).SetLayerOfTree(Layers.Arms);
    }

    public void Shoot(Vector3 direction)
    {
        if (_charged is not { } ammo)
        {
            D.Log("ошибка. не заряжено");
            return;
        }

        // Emptied on release, so that OnDisable destroys only a projectile still on the bow and
        // not one in flight.
        _charged = null;
        ammo.SetParent(_holder ??= Scene.Active.Add("Ammo"), keepWorldPose: true);
        ammo.SetLayerOfTree(Layers.Default);
        ammo.Require<Collider>().Enabled = true;

        var body = ammo.Require<RigidBody>();
        body.IsKinematic = false;
        body.AddForce(direction * Force);
        Tween.Delay(Lifetime, ammo.Destroy).For(ammo);
    }

    public void DestroyAmmo(SceneObject ammo)
    {
        // Ammo under another parent than this shooter's holder is left alone.
        if (ammo.Parent == _holder)
            ammo.Destroy();
    }

    /// <summary>An arrow that was nocked and never loosed is still in the backpack.</summary>
    protected override void OnDisable()
    {
        _charged?.Destroy();
        _charged = null;
    }
}
