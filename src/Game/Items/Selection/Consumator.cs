using Driftwake.Shell.Sound;
using Driftwake.Shell.Statistics;

namespace Driftwake.Items.Selection;

/// <summary>Eats, drinks or applies an item.</summary>
public sealed class Consumator(
    StackContainer container,
    Consume onConsume,
    StatisticsInc statistics,
    AddItemInsensibly addItem,
    AudioPlayer audio
)
{
    public bool Consumable(Item? item) => item is { IsConsumable: true };

    /// <summary>Has the item take effect, without using it up.</summary>
    public bool Apply(Item? item)
    {
        if (item is not { IsConsumable: true })
            return false;

        onConsume.Fire(item);
        audio.PlayConsume();
        return true;
    }

    public void Consume(Cell cell)
    {
        if (cell.Thing is not { } item || !Apply(item) || !item.OnConsume.Remove)
            return;

        statistics.Fire("item.use." + item.Uid);
        cell.Remove(1);

        // A stack put alone would lose the empty can or bottle when nothing has room: the intake offers room.
        var replacement = item.OnConsume.Replacement;
        if (replacement != "" && !container.Put(replacement, 1))
            addItem.Fire(replacement, 1);
    }
}
