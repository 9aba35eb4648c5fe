/*
 * Holds one weapon's combat figures, keyed by an item uid.
 */
namespace Driftwake.Items.Things;

/// <summary>How an item fights.</summary>
public sealed class WeaponModel
{
    public enum EType
    {
        Melee,
        LongRange,
    }

    [RefersTo("Item")]
    public required string Uid;

    [RefersTo("Sprite")]
    public string Icon = "";

    public EType Type;
    public float Range;
    public int Rare;
    public float Durability;
    public float MinDamage;
    public float MaxDamage;
    public float TimeForAttack;

    [RefersTo("Item")]
    public string Ammo = "";

    /// <summary>
    /// A shallow copy is enough to change figures separately, as the fields are numbers, an enum
    /// and immutable strings.
    /// </summary>
    public WeaponModel Clone() => (WeaponModel)MemberwiseClone();
}
