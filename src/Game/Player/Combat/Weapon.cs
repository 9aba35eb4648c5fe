using Brimora.Timers;
using Driftwake.Player.Activities;
using Driftwake.Player.Body;
using Engine.Collision;

namespace Driftwake.Player.Combat;

/// <summary>A melee blow at whatever is in the middle of the screen. Every tool can fall back on it.</summary>
public class Weapon : AudioActivity, IActivity
{
    [Inject]
    private readonly WeaponModels _weapons = null!;

    [Inject]
    private readonly GameTimer _gameTimer = null!;

    [Inject("Belt")]
    private readonly StackContainer _belt = null!;

    private int? _timerId;
    private string _useItem = "";

    public virtual ThingUse Type => ThingUse.Weapon;

    [Inject]
    protected DamageManager DamageManager { get; private set; } = null!;

    [Inject]
    protected Movement Player { get; private set; } = null!;

    [Inject]
    protected Situation Situation { get; private set; } = null!;

    /// <summary>The row that was looked up last.</summary>
    protected WeaponModel Stats { get; private set; } = new() { Uid = "", Range = 1 };

    protected bool InUse { get; set; }

    /// <summary>A blow that is still in the air will not land.</summary>
    protected bool IsDisabled { get; private set; }

    public virtual void Act(Item? item) => Hit(item);

    public bool IsUse() => InUse;

    public virtual void Disable() => IsDisabled = true;

    /// <returns>False, with nothing changed, for an item that is no weapon.</returns>
    public bool GetWeapon(string uid)
    {
        var row = _weapons.Get(uid);
        Stats = row ?? Stats;
        return row is not null;
    }

    protected void Hit(Item? item)
    {
        IsDisabled = false;
        // The row is loaded for every blow: loaded once, the second tool drawn would strike with the first one's reach,
        // pace and damage.
        if (_timerId is not null || InUse || item is null || !GetWeapon(item.Uid.Uid))
            return;

        _timerId = _gameTimer.StartWithoutSave(Stats.TimeForAttack, withPause: true, forAllScenes: false);
        InUse = true;
        Wield(item);
        Arms.UseWeapon(item.Uid.Uid, Strike, WindUp);
    }

    /// <summary>Makes the item the one that sounds and wears.</summary>
    protected void Wield(Item? item)
    {
        if (item is not null)
            UpdateAudioData(_useItem = item.Uid.Uid);
    }

    /// <summary>Wears the wielded item by one use.</summary>
    protected void UseItem() => _belt.Storage.Find(_useItem)?.UseItem(1);

    protected float RollDamage() => Rng.Range(Stats.MinDamage, Stats.MaxDamage);

    protected virtual void WindUp() => PlayRandomInAudio();

    protected virtual void Strike()
    {
        if (IsDisabled)
            return;
        if (!Physics.Raycast(Player.Gaze, out var hit, Stats.Range, Layers.Enemy | Layers.Default))
            return;
        if (!DamageManager.DoDamage(hit.SceneObject, RollDamage()))
            return;

        UseItem();
        PlayRandomActionAudio();
    }

    [Inject]
    private void ListenTimer(EndGameTimer endGameTimer) => endGameTimer.Listen(EndAttack);

    private void EndAttack(int id)
    {
        if (id == _timerId)
            (InUse, _timerId) = (false, null);
    }
}
