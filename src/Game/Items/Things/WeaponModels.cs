/*
 * Keeps the weapon table and finds a row by item uid.
 */
namespace Driftwake.Items.Things;

[Table("player/weapons")]
public sealed class WeaponModels : DownloadableAsset
{
    private readonly List<WeaponModel> _weapons = [];

    public WeaponModel? Get(string uid)
    {
        // The first match wins; an unknown uid gives null.
        foreach (var weapon in _weapons)
            if (weapon.Uid == uid)
                return weapon;
        return null;
    }

    public override void Clear() => _weapons.Clear();
}
