namespace Driftwake.Shop.Boxes;

/// <param name="Costs">The price of each opening in turn: doubloons, 0 for a video, or -1 for free.</param>
public sealed record BoxSetting(string Uid, int[] Costs);

[Table("shop/boxes")]
public sealed class BoxSettings : DownloadableAsset
{
    private readonly BoxSetting[] _settings = [];

    public BoxSetting Get(string uid) => _settings.First(setting => setting.Uid == uid);
}
