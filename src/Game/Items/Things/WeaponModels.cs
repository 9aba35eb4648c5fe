namespace Driftwake.Items.Things;

[Table("player/weapons")]
public sealed class WeaponModels : DownloadableAsset
{
    private readonly List<WeaponModel> _weapons = [];

    public WeaponModel? Get(string uid) => _weapons.Find(weapon => weapon.Uid == uid);

    public override void Clear() => _weapons.Clear();
}
