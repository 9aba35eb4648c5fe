/*
 * Carries a body from its first hit to its pickup. Damage lowers the health, plays the hit and
 * updates the bar; a hit that leaves nothing hides the bar and starts Dying, which plays the death
 * and a second later puts up the pickup marker. Initialize must come first, since Damage uses the
 * animator and bar it sets.
 */
using Driftwake.Player.Combat;
using Driftwake.Player.Combat.HealthBars;

namespace Driftwake.Enemies.Behaviours;

/// <summary>Holds a body's health, and marks the body as loot a moment after its death.</summary>
public sealed class Mortal : DamageView, IMortal
{
    private const float TimeForDying = 1;

    [Inject]
    private readonly HealthBarManager _barManager = null!;

    private UIHealthBarPanel _healthBar = null!;
    private IMortalAnimation _animator = null!;
    private float _health;
    private float _maxHealth;

    public void Initialize(IMortalAnimation animator, float health)
    {
        (_animator, _health, _maxHealth) = (animator, health, health);
        _healthBar = _barManager.Create(SceneObject);
    }

    public bool Damage(float damage)
    {
        // A disabled body ignores the hit and reports no kill.
        if (!Enabled)
            return false;

        OnDamage();
        _health -= damage;
        _animator.GetHit();
        _healthBar.AvailableToShow = _health > 0;
        if (_health > 0)
        {
            // The bar takes a fraction: 30 left of 40 shows 0.75.
            _healthBar.SetNormalizedValue(_health / _maxHealth);
            return false;
        }

        _healthBar.Show(false);
        PlaySound(GetDeathSound);
        StartRoutine(Dying());
        return true;
    }

    public override void OnDamage() => PlaySound(GetDamageSound);

    void IDestroy.Destroy() => OnPickup();

    private IEnumerator<Wait> Dying()
    {
        _animator.Die();
        yield return Wait.Seconds(TimeForDying);
        CreateMarkerForPickUp();
    }
}
