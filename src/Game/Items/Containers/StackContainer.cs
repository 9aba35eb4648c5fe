/*
 * Treats the cells as one pool and spreads an item over as many stacks as it needs. Put,
 * IsEnoughSpace and GetFitAmount all run Fill, with or without placing, so the space check and the
 * real placement count alike. Remove checks the total by Count before it touches a cell. Put and
 * Remove tell the listeners only on success.
 */
namespace Driftwake.Items.Containers;

/// <summary>A storage as one pool of items, addressed by id.</summary>
public sealed class StackContainer(IStorage storage, ItemDatabase database) : AbstractContainer(storage, database)
{
    /// <summary>When not all fit, what did stays and nobody is told: ask <see cref="IsEnoughSpace"/> first.</summary>
    public bool Put(ThingType id, int count) => count > 0 && Fill(id, count, place: true) == count && Changed();

    public bool IsEnoughSpace(ThingType id, int count) => count > 0 && GetFitAmount(id, count) == count;

    public int GetFitAmount(ThingType id, int count) => Fill(id, count, place: false);

    public int Count(ThingType id)
    {
        var count = 0;
        foreach (var cell in Storage.Cells)
            if (cell.Contains(id))
                count += cell.Quantity;
        return count;
    }

    /// <summary>Takes all or nothing, from the first cells on.</summary>
    public bool Remove(ThingType id, int count = 1)
    {
        if (id == Item.None || Count(id) < count)
            return false;

        foreach (var cell in Storage.Cells)
        {
            if (count <= 0 || !cell.Contains(id))
                continue;
            // With 7 to take from stacks of 5 and 4, the first gives 5 and is reset by
            // Cell.Remove, the second gives 2 and keeps 2.
            var taken = Math.Min(count, cell.Quantity);
            cell.Remove(taken);
            count -= taken;
        }
        return Changed();
    }

    public void Select(ThingType id)
    {
        foreach (var cell in Storage.Cells)
            cell.Selected = cell.Contains(id);
        if (!Contains(id))
            throw new InvalidOperationException($"No item of \"{id}\" kind in inventory!");
        Storage.Fire();
    }

    public Item? Head() => Array.Find(Storage.Cells, static cell => !cell.IsEmpty)?.Thing;

    public bool IsEnoughResourcesForRecipe(Recipe recipe) =>
        recipe.Ingredients.All(ingredient => Count(ingredient.Thing) >= ingredient.Amount);

    public int GetFirstIndex(string uid) => Array.FindIndex(Storage.Cells, cell => cell.Contains(uid));

    public int GetFirstIndex(ThingUse use) => Array.FindIndex(Storage.Cells, cell => cell.EqualByThingClass(use));

    public Item? GetFirstItem(ThingUse use) => Array.Find(Storage.Cells, cell => cell.EqualByThingClass(use))?.Thing;

    /// <summary>Tops up the item's stacks, then takes empty cells.</summary>
    /// <returns>How many fit.</returns>
    private int Fill(ThingType id, int count, bool place)
    {
        if (count <= 0 || id == Item.None)
            return 0;
        if (Database.Get(id) is not { } item)
        {
            Log.Error($"[StackContainer] pick: {id}");
            return 0;
        }

        var left = count;
        foreach (var cell in Storage.Cells)
        {
            // With 8 to place, a stack size of 20 and 15 in the cell, 5 go here and 3 are left. A
            // full cell gives 0 and is skipped.
            var share = Math.Min(left, item.StackSize - cell.Quantity);
            if (!item.Stackable || !cell.Contains(id) || share <= 0)
                continue;
            if (place)
                cell.Add(share);
            left -= share;
        }

        // Empty cells come second, so a new stack starts only for what the existing ones could not
        // take. With a stack size of 20, 45 left pieces need three cells, with 20, 20 and 5.
        foreach (var cell in Storage.Cells)
        {
            var share = Math.Min(left, item.StackSize);
            if (!cell.IsEmpty || share <= 0)
                continue;
            if (place)
                cell.Put(item, share);
            left -= share;
        }
        return count - left;
    }
}
