/*
 * Looks up a storage's extension steps from its present number of cells, so no level needs
 * storing. Levels must be listed by rising size: FindNext takes the first that is larger, and
 * MaxSize reads the last.
 */
namespace Driftwake.Items.Capacity;

[Table("items/extensions")]
public sealed class ExtendableBackpackSettings
{
    public const string Backpack = "Backpack";
    public const string Chest = "Chest";

    public List<StorageModel> Models = [];

    /// <summary>
    /// Throws for a model that the table lacks.
    /// </summary>
    public StorageModel GetModel(string uid) => Models.First(model => model.Uid == uid);

    /// <summary>Null for a storage that is as large as it gets.</summary>
    public StorageModel.Level? FindNext(string uid, int size) => GetModel(uid).Levels.Find(level => level.Size > size);

    /// <summary>
    /// For callers that know a step is left, as it throws at full size, where NextSize returns 0.
    /// </summary>
    public StorageModel.Level Next(string uid, int size) =>
        FindNext(uid, size) ?? throw new InvalidOperationException("Не найдена стоимость по текущему количеству ячеек");

    public int NextSize(string uid, int size) => FindNext(uid, size)?.Size ?? 0;

    /// <summary>The number of steps already bought.</summary>
    public int CurrentLevel(string uid, int size) =>
        FindNext(uid, size) is { } next
            ? GetModel(uid).Levels.IndexOf(next)
            : throw new InvalidOperationException("Не найден уровень по текущему количеству ячеек");

    public int MaxSize(string uid) => GetModel(uid).Levels[^1].Size;

    public int Maxlevel(string uid) => GetModel(uid).Levels.Count;
}
