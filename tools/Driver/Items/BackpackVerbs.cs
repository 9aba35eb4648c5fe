using Driftwake.Crafting.Placed;
using Driftwake.Items.Backpack;
using Driftwake.Items.Cells;
using Driftwake.Items.Containers;
using Driver.Player;
using Driver.Raft;
using Engine.UI;

namespace Driver.Items;

/// <summary>What a player does on the inventory screens.</summary>
public static class BackpackVerbs
{
    extension(Play game)
    {
        /// <summary>What the open chest holds.</summary>
        public IStorage Chest => game.Get<StationManager>().Current.StorageInput;

        /// <summary>Builds a chest beside the player, opens it, and fills it with these.</summary>
        public Play AtChest(params (string Uid, int Count)[] stacks)
        {
            var lid = new Vector3(1, 0.4f, 0);
            game.Place("ChestNormal", lid.X, lid.Z).TurnedTo(lid).Step().Click(lid).See(nameof(UIBackpackView));
            return game.With(game.Chest, stacks).Wait(0.2f);
        }

        public Play OpenBackpack() => game.Click("Backpack").See(nameof(UIBackpackView)).Wait(0.2f);

        public Play CloseBackpack() => game.Click($"{nameof(UIBackpackView)}/Close");

        /// <summary>The widget of a backpack cell.</summary>
        public Widget Cell(int index) => game.Cell(game.Backpack, index);

        public Widget Cell(IStorage storage, int index) =>
            game.FindAll<UIDragItemCell>().Find(cell => cell.Storage == storage && cell.Index == index)?.Root
            ?? throw new PlayException($"Cell {index} of {storage.Uid} is not on the screen.");

        /// <summary>The widget of the first backpack cell that holds the item.</summary>
        public Widget CellOf(string uid) => game.Cell(Array.IndexOf(game.Backpack.Uids, uid));

        public Play OpenCard(string uid) => game.Click(game.CellOf(uid)).Step(2);

        /// <summary>Opens the backpack, eats, drinks or applies one, and closes it.</summary>
        public Play Use(string uid) => game.OpenBackpack().OpenCard(uid).Click("Use").CloseBackpack();

        /// <summary>Opens the backpack, drops the item on the figure, and closes it.</summary>
        public Play Equip(string uid) =>
            game.OpenBackpack().Drag(game.CellOf(uid), game.Find("Figure")).CloseBackpack();
    }
}
