/*
 * Records how many items a death puts at stake, then offers separate methods that clear the
 * inventory, all but a few backpack cells, or the chests. ScoreQuantity has to run before any
 * clearing, since it counts what the storages hold at that moment.
 */
using Brimora.Persistence;
using Driftwake.Crafting.Placed;

namespace Driftwake.Items.GameOver;

/// <summary>Counts what a death would cost the player, and takes it once a way back has been chosen.</summary>
public sealed class ScoreItemsForGameOver(StackContainer inventory, IDataService dataService)
{
    public const string SAVED_ITEMS_QUANTITY = "saved.items.quantity.for.game.over";

    /// <summary>
    /// Shared by the count and by the clearing, so the number shown as spared matches the cells
    /// that are kept.
    /// </summary>
    private const int SparedCells = 5;

    [Inject]
    private readonly Lazy<StationManager> _stationManager = null!;

    public void ScoreQuantity()
    {
        var record = new ItemsForGameOver
        {
            InInventory = CountLosable(inventory.Storage),
            InChest = Chests().Sum(CountLosable),
            InInventory5Cells = GetItemsIn5Cells(),
        };
        dataService.SetObject(SAVED_ITEMS_QUANTITY, record);
        dataService.Save();
    }

    /// <summary>Whether a death has counted what it puts at stake, which the way-back window tells the player.</summary>
    public bool IsScored => dataService.Has(SAVED_ITEMS_QUANTITY);

    public int GetItemsIn5Cells() => Member(PlayerStorages.Backpack).GetItemsQuantityInFirstFilledCells(SparedCells);

    public void ClearThingsInventory() => inventory.Clear();

    public void ClearAllThingsInventory() => inventory.ClearAll();

    public void ClearAfter5CellsInventory()
    {
        // The belt is emptied whole; only the backpack has spared cells.
        Member(PlayerStorages.Belt).Clear(hardReset: false);
        Member(PlayerStorages.Backpack).ClearAfterCells(SparedCells);
    }

    public void ClearAllThingsChest() => Chests().ForEach(chest => chest.Clear(hardReset: false));

    /// <summary>
    /// Adds quantities, not cells: losable stacks of 10 and 3 beside an unlosable 5 give 13. Empty
    /// cells fail the pattern and add nothing.
    /// </summary>
    private static int CountLosable(IStorage storage) =>
        storage.Cells.Where(cell => cell.Thing is { CanBeLost: true }).Sum(cell => cell.Quantity);

    /// <summary>
    /// Looked up anew on each call, so the result follows the chests that stand now.
    /// </summary>
    private List<IStorage> Chests() =>
        _stationManager.Value.FindStations("ChestNormal").ConvertAll(chest => chest.StorageInput);

    /// <summary>
    /// Needs the inventory to be a SuperStorage with a member of this uid; otherwise the cast or
    /// First throws.
    /// </summary>
    private Storage Member(Storage.Settings which) =>
        (Storage)((SuperStorage)inventory.Storage).Containers.First(member => member.Uid == which.Uid);

    public sealed class ItemsForGameOver
    {
        public int InInventory;
        public int InChest;
        public int InInventory5Cells;
    }
}
