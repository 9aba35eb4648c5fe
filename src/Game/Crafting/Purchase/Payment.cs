namespace Driftwake.Crafting.Purchase;

public static class Payment
{
    extension(StackContainer container)
    {
        public bool Holds(Ingredient[] ingredients) =>
            Array.TrueForAll(ingredients, need => container.Count(need.Thing) >= need.Amount);

        /// <summary>Moves a cell's stack in, if all of it fits.</summary>
        public bool TakeIn(Cell cell)
        {
            if (cell.IsEmpty || !container.IsEnoughSpace(cell.Thing.Uid, cell.Quantity))
                return false;
            container.Put(cell.Thing.Uid, cell.Quantity);
            cell.Reset();
            return true;
        }

        /// <summary>Leaves alone any of them of which there is too little.</summary>
        public void Take(Ingredient[] ingredients) =>
            Array.ForEach(ingredients, need => container.Remove(need.Thing, need.Amount));
    }
}
