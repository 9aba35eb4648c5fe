using Driftwake.Items.Containers;
using Driftwake.Shell.Signals;
using ItemDatabase = Driftwake.Items.Things.Items;

namespace Driver.Items;

/// <summary>Puts items where a test needs them, and reads them back.</summary>
public static class ItemArrangers
{
    extension(Play game)
    {
        public IStorage Backpack => game.Get<IStorage>("backpack");
        public IStorage Belt => game.Get<IStorage>("belt");
        public IStorage Equipment => game.Get<IStorage>("equipment");

        /// <summary>Empties the backpack and fills its first cells. The empty uid skips a cell.</summary>
        public Play WithBackpack(params (string Uid, int Count)[] stacks) => game.With(game.Backpack, stacks);

        public Play WithBelt(params string[] uids) => game.With(game.Belt, [.. uids.Select(uid => (uid, 1))]);

        /// <summary>Hat, shirt, pants and boots.</summary>
        public Play Wearing(params string[] uids) => game.With(game.Equipment, [.. uids.Select(uid => (uid, 1))]);

        /// <summary>These stacks, and full stacks of sand in every other cell.</summary>
        public Play WithFullBackpack(params (string Uid, int Count)[] stacks) =>
            game.WithBackpack([
                .. stacks,
                .. Enumerable.Repeat(
                    ("Sand", game.Get<ItemDatabase>().Get("Sand").StackSize),
                    game.Backpack.Length - stacks.Length
                ),
            ]);

        public Play With(IStorage storage, params (string Uid, int Count)[] stacks)
        {
            storage.Clear(hardReset: true);
            foreach (var (index, (uid, count)) in stacks.Index())
                if (uid != "")
                    storage.Cells[index].Set(game.Get<ItemDatabase>().Get(uid), count, 0);
            storage.Fire();
            return game;
        }

        /// <summary>As if the player had found it.</summary>
        public Play Give(string uid, int count = 1) => game.Do(_ => game.Get<AddItem>().Fire(uid, count));

        /// <summary>How many are in the backpack and on the belt.</summary>
        public int Count(string uid) => game.Get<StackContainer>().Count(uid);
    }

    extension(IStorage storage)
    {
        public int[] Quantities => [.. storage.Cells.Select(cell => cell.Quantity)];

        /// <summary>Empty for an empty cell.</summary>
        public string[] Uids => [.. storage.Cells.Select(cell => cell.Thing?.Uid.Uid ?? "")];
    }
}
