/*
 * Identifies itself as the bow and inherits all other behaviour from LongrangeWeapon.
 */
namespace Driftwake.Player.Combat;

public sealed class Bow : LongrangeWeapon
{
    public override ThingUse Type => ThingUse.Bow;
}
