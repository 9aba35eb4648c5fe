namespace Driftwake.Items.Loot;

/// <summary>One row of the loot table.</summary>
public sealed class DropContainerModel
{
    [Defines("Loot")]
    public required string Uid;

    /// <summary>Opening it takes a moment.</summary>
    public bool IsAnimation;

    /// <summary>Its title is the text "Enemy." and this; when empty, the container's own uid stands in.</summary>
    public string Name = "";

    public Container Content = new();

    public sealed class Container
    {
        [RefersTo("Sprite")]
        public string Icon = "";

        public int MinCommon = 1;
        public int MaxCommon = 1;
        public int MinSpecial;
        public int MaxSpecial;
        public List<ItemEntry> Items = [];

        /// <summary>The loot of one new container: some common entries, then some special ones.</summary>
        public List<ItemEntry> GetEntries() =>
            [
                .. SetEntries(Items.FindAll(entry => !entry.IsSpecial), Rng.RangeInclusive(MinCommon, MaxCommon)),
                .. SetEntries(Items.FindAll(entry => entry.IsSpecial), Rng.RangeInclusive(MinSpecial, MaxSpecial)),
            ];

        /// <summary>Draws by weight, taking each hit out of <paramref name="items"/>. A hit on "Nothing" wastes the attempt.</summary>
        public static List<ItemEntry> SetEntries(List<ItemEntry> items, int attempts)
        {
            if (items.Count < attempts)
            {
                Log.Error(
                    "[DropContainerModel] check your 'Containers' table or 'DropContainers.asset'!\n Какой то контейнер имеет "
                        + $"генерируемое кол-во позиций({attempts}) больше чем возможное число предметов({items.Count})."
                );
                attempts = items.Count;
            }
            if (items.Sum(entry => entry.Chance) <= 0)
                return [];

            List<ItemEntry> drawn = [];
            for (; attempts > 0; attempts--)
            {
                // Once the entries with weight are drawn, rolling again would never hit one of those that are left.
                if (PickByWeight(items) is not { } hit)
                {
                    Log.Error($"[DropContainerModel] {attempts} draws are left, and no entry with any weight.");
                    break;
                }
                items.Remove(hit);
                if (hit.Name != ItemEntry.Nothing)
                    drawn.Add(hit);
            }
            return drawn;
        }

        private static ItemEntry? PickByWeight(List<ItemEntry> items)
        {
            var weighty = items.FindAll(entry => entry.Chance > 0);
            var roll = Rng.Range(0, weighty.Sum(entry => entry.Chance));
            return weighty.Find(entry => (roll -= entry.Chance) < 0) ?? weighty.LastOrDefault();
        }
    }
}
