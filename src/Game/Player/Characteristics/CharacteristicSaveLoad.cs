/*
 * Stores the characteristics as one object under a single key and reads them back as plain rows,
 * leaving it to the caller to rebuild live ones.
 */
using Brimora.Persistence;
using Driftwake.Shell.Save;
using Range = Driftwake.Shell.Assets.Range;

namespace Driftwake.Player.Characteristics;

public sealed class CharacteristicSaveLoad(IDataService store)
{
    public sealed class Data
    {
        public string Uid = "";
        public int Value;
        public Range Range = new(0, 0);
    }

    public sealed class Saver
    {
        public Data[] Datas = [];
    }

    private static string Key => SettingsPrefs.GetKey(nameof(CharacteristicSaveLoad));

    public void Save(IEnumerable<ICharacteristic> characteristics) =>
        store.SetObject(Key, new Saver { Datas = [.. characteristics.Select(ToData)] });

    /// <summary>
    /// Nothing stored gives an empty array, never null, and CharacteristicsManager takes that as
    /// the sign to create a fresh set.
    /// </summary>
    public Data[] Load() => store.GetObject<Saver>(Key)?.Datas ?? [];

    private static Data ToData(ICharacteristic each) =>
        new()
        {
            Uid = each.Name,
            Value = each.Value,
            Range = new(each.Min, each.Max),
        };
}
