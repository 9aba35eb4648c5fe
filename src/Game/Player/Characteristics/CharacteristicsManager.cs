using Driftwake.Player.Statuses;
using Driftwake.Quests.Lifecycle;
using Driftwake.Shell.Save;

namespace Driftwake.Player.Characteristics;

public sealed class CharacteristicsManager(
    CharacteristicsData table,
    CharacteristicFabric fabric,
    CharacteristicChanged changed,
    PlayerStatus statuses,
    CharacteristicSaveLoad saveLoad,
    EffectDamage effectDamage,
    PlayerManager player
) : ICharacteristicManager
{
    public const string TEMPERATURE = "Temperature";
    public const string ARMOR = "Armor";
    public const string TIME = "Time";

    private readonly OrderedDictionary<string, ICharacteristic> _characteristics = [];
    private bool _loaded;

    public string GetAllInfo() =>
        string.Concat(
            _characteristics.Values.Select(each =>
                $"{each.Name}({each.CurrentState?.Name}){(each.Name == TEMPERATURE ? $"[{each.Min}.{each.Max}]" : "")}:{each.Value}  "
            )
        );

    public ICharacteristic? GetCharacteristic(string uid)
    {
        if (!_characteristics.TryGetValue(uid, out var found))
            Log.Error($"[{nameof(CharacteristicsManager)}] can't find characteristic '{uid}'");
        return found;
    }

    public void Change(string uid, ChangesData data)
    {
        if (!_characteristics.ContainsKey(uid))
            Load();
        if (GetCharacteristic(uid) is not { } characteristic)
            return;

        if (!EventQuestStarter.TutorialDone && uid == TEMPERATURE && data.Source == TIME)
            return;

        var before = characteristic.Value;
        characteristic.Change(data);
        Mirror(characteristic);
        if (uid == PlayerStatus.HEALTH && characteristic.Value < before)
            effectDamage.Fire(data.Source, characteristic.Value - before);
    }

    public void AddCharacteristic(string uid, int value) => Add(uid, row => row with { Value = value });

    public void Save()
    {
        if (_characteristics.Count > 0)
            saveLoad.Save(_characteristics.Values);
    }

    public void Load()
    {
        if (_loaded)
            return;
        _loaded = true;

        // Nothing saved builds a fresh set without clearing it first: the clock may have added the hour by now, and
        // it adds it only once, so a cleared hour would stay gone for the whole scene.
        var saved = saveLoad.Load();
        if (saved.Length == 0)
        {
            Create();
            return;
        }

        // Saved bounds are not restored: the level, the storages and the clothes each move them again.
        var record = player.GetPlayerJson();
        var respawned = record?.ToCharacteristic == true;
        foreach (var entry in saved)
            Add(entry.Uid, row => row.NotRange ? row
                : respawned ? row with { Value = statuses.GetStatus(row.Uid)?.Value ?? row.Value }
                : row with { Value = entry.Value });
        // One that the save lacks, as one from before it was added does, starts as it would in a game without a save:
        // every other part of the game finds it by name.
        Create();
        record?.ToCharacteristic = false;
    }

    public void New()
    {
        _characteristics.Clear();
        Create();
    }

    private void Create()
    {
        var isNewGame = player.GetPlayerJson()?.RespawnType == RespawnType.NewGame;
        foreach (var status in statuses.Statuses)
            Add(status.Uid, row =>
                row with
                {
                    Value = isNewGame ? status.Start : status.Value,
                    CommonRange = new(row.CommonRange.Min, status.Maximum),
                }
            );
        Add(TEMPERATURE, row => row);
        Add(ARMOR, row => row);
    }

    private void Add(string uid, Func<CharacteristicData, CharacteristicData> adjust)
    {
        if (!_characteristics.ContainsKey(uid) && table.Get(uid) is { } row)
            Mirror(_characteristics[uid] = fabric.Create(adjust(row), changed.Fire));
    }

    private void Mirror(ICharacteristic characteristic)
    {
        if (statuses.GetStatus(characteristic.Name) is not { } status)
            return;
        status.SetValue(characteristic.Value);
        status.Maximum = characteristic.Max;
    }
}
