/*
 * Shorthand shared by the item tests: the player's record, coins and statistics, and a text form
 * for storages. StorageOf reads that text and Written gives it back, so a test can state a storage
 * before and after as one line.
 */
using Driftwake.Items.Containers;
using Driftwake.Player;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Items;

namespace Game.Tests.Items;

internal static class ItemTestKit
{
    extension(Play game)
    {
        // Asked anew each time, so it follows the game through a restart.
        public PlayerJson Record => game.Get<PlayerManager>().GetPlayerJson()!;

        public Play WithCoins(int coins) => game.Do(_ => game.Record.Dublon = coins);

        public double Counted(string statistic) => game.Get<StatisticsManager>().Get(statistic);

        /// <summary>A storage written as "Plank 8, -, Axe 1".</summary>
        public IStorage StorageOf(string cells)
        {
            (string, int)[] stacks =
            [
                .. cells
                    .Split(", ")
                    .Select(cell => cell.Split(' ') is [var uid, var count] ? (uid, int.Parse(count)) : ("", 0)),
            ];
            // One cell per part. A part that is not exactly two words, such as a dash, becomes an
            // empty cell, so "Fish 8, -" gives a length of 2.
            var storage = new Storage(new("Sample", stacks.Length));
            game.With(storage, stacks);
            return storage;
        }
    }

    /// <summary>The other way round, without the empty cells at the end.</summary>
    public static string Written(this IStorage storage) =>
        string.Join(", ", storage.Cells.Select(cell => cell.IsEmpty ? "-" : $"{cell.Thing} {cell.Quantity}"))
            .TrimEnd('-', ',', ' ');
}
