using Range = Driftwake.Shell.Assets.Range;

namespace Driftwake.Player.Characteristics;

/// <param name="NotRange">A plain number, with neither bounds nor intervals, that starts afresh with every load.</param>
public sealed record CharacteristicData([Defines("Characteristic")] string Uid, int Value, bool NotRange = false)
{
    public Range CommonRange { get; init; } = new(0, 0);
    public Interval[] Intervals { get; init; } = [];
}

[Table("player/characteristics")]
public sealed class CharacteristicsData
{
    public CharacteristicData[] List = [];

    public CharacteristicData? Get(string uid)
    {
        var row = Array.Find(List, row => row.Uid == uid);
        if (row is null)
            Log.Error($"[{nameof(CharacteristicsData)}] characteristic with uid ='{uid}' not found!\n");
        return row;
    }
}
