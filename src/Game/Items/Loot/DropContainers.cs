/*
 * Keeps the loot rows and finds them by uid, where a type's name serves as a uid too. The Get
 * methods end in a fallback row, so callers need no null check. The prize methods go through Get
 * by type, draw from the row's entries without changing them, and turn each hit into an item with
 * a quantity fixed at that moment.
 */
namespace Driftwake.Items.Loot;

/// <summary>The loot table and the ways of drawing from it.</summary>
[Table("items/loot")]
public sealed class DropContainers(params IEnumerable<DropContainerModel> rows) : DownloadableAsset
{
    /// <summary>
    /// A copy of the rows, so Clear leaves the caller's collection alone.
    /// </summary>
    private readonly List<DropContainerModel> _containers = [.. rows];

    public DropContainers()
        : this([]) { }

    public sealed record ItemWithQuantity(string Item, int Quantity);

    public IReadOnlyList<DropContainerModel> Rows => _containers;

    /// <summary>
    /// The first entry of each name stays, so on a list sorted by weight it is the lightest.
    /// </summary>
    public static List<ItemEntry> RemoveDublicates(IEnumerable<ItemEntry> entries) =>
        [.. entries.DistinctBy(entry => entry.Name)];

    public static int CompareByChance(ItemEntry x, ItemEntry y) => x.Chance.CompareTo(y.Chance);

    /// <summary>Falls back to the row of open containers.</summary>
    public DropContainerModel Get(TypeDropContainers type)
    {
        if (Find($"{type}") is { } row)
            return row;

        Log.Error($"[DropContainers] can't find container model for type = {type}\nReturn 'open' container.");
        return Find(nameof(TypeDropContainers.Open)) ?? Barren();
    }

    /// <summary>The type's row comes before the uid's.</summary>
    public DropContainerModel Get(DropContainerComponent drop) => Find($"{drop.TypeDropContainers}") ?? Get(drop.Uid);

    /// <summary>Falls back to the first row.</summary>
    public DropContainerModel Get(string uid)
    {
        if (Find(uid) is { } row)
            return row;

        // An empty table gives the barren row, so the result is never null.
        row = _containers.FirstOrDefault() ?? Barren();
        Log.Error(
            $"[DropContainers] Can't find container with uid = '{uid}'\n and generate default container '{row.Uid}'"
        );
        return row;
    }

    /// <summary>Several single draws, which may repeat.</summary>
    public List<ItemWithQuantity> GetRandomPrizesFromContainer(TypeDropContainers type)
    {
        // Only the common range sets the number of draws, though each draw is made from all
        // entries, special ones included. An empty row yields no prizes, as OfType drops the
        // nulls.
        var content = Get(type).Content;
        return
        [
            .. Enumerable
                .Range(0, Rng.RangeInclusive(content.MinCommon, content.MaxCommon))
                .Select(_ => GetRandomPizeFromContainer(type))
                .OfType<ItemWithQuantity>(),
        ];
    }

    /// <summary>One draw by whole-number weights. The first entry also wins the roll of 0.</summary>
    public ItemWithQuantity? GetRandomPizeFromContainer(TypeDropContainers type)
    {
        var entries = Get(type).Content.Items;
        // Weights 3 and 2 give a roll from 0 to 5: 0 to 3 fall on the first entry, 4 and 5 on the
        // second. The cast drops fractions, so a weight of 0.9 counts as 0.
        var roll = Rng.RangeInclusive(0, entries.Sum(entry => (int)entry.Chance));
        return entries.Find(entry => (roll -= (int)entry.Chance) <= 0) is { } winner ? Prize(winner) : null;
    }

    /// <summary>Prizes that weigh at most <paramref name="maxChance"/>, all different while there are enough of them.</summary>
    public List<ItemWithQuantity> GetRarePrizesFromContainer(
        TypeDropContainers type,
        int requiredPrizes,
        float maxChance
    )
    {
        var rare = RemoveDublicates(RarestFirst(type).Where(entry => entry.Chance <= maxChance));
        // Both loops below pick from this list and need at least one entry in it.
        if (rare.Count == 0)
        {
            Log.Error($"[DropContainers] {type} has no entry that weighs {maxChance} or less.");
            return [];
        }

        // Fills up with repeats: two rare entries and three required prizes leave one of the two
        // in the list twice.
        while (rare.Count < requiredPrizes)
            rare.Add(Rng.Pick(rare));

        List<ItemWithQuantity> prizes = [];
        // The list now holds at least as many entries as are required, so it can't run out while
        // each pick is removed. It is a separate list, and the table keeps its entries.
        while (prizes.Count < requiredPrizes)
        {
            var entry = Rng.Pick(rare);
            rare.Remove(entry);
            prizes.Add(Prize(entry));
        }
        return prizes;
    }

    /// <summary>
    /// No chance in the choice: the lightest entries come first, equal weights stay in table order,
    /// and a short row gives fewer prizes than asked.
    /// </summary>
    public List<ItemWithQuantity> GetRarePrizesFromContainer(TypeDropContainers type, int requiredPrizes) =>
        [.. RarestFirst(type).Take(requiredPrizes).Select(Prize)];

    public List<ItemWithQuantity> GetAllPrizes(TypeDropContainers type) => Get(type).Content.Items.ConvertAll(Prize);

    /// <summary>
    /// Rows exposes the same list, so it empties as well, and later lookups end in the barren row.
    /// </summary>
    public override void Clear() => _containers.Clear();

    /// <summary>
    /// Count rolls between Min and Max at every read, so it is read once here and the record keeps
    /// the result.
    /// </summary>
    private static ItemWithQuantity Prize(ItemEntry entry) => new(entry.Name, entry.Count);

    /// <summary>
    /// The zeros matter: the default of one common draw would make SetEntries log an error over the
    /// empty item list.
    /// </summary>
    private static DropContainerModel Barren() =>
        new()
        {
            Uid = "",
            Content = new() { MinCommon = 0, MaxCommon = 0 },
        };

    private IEnumerable<ItemEntry> RarestFirst(TypeDropContainers type) =>
        Get(type).Content.Items.Order(Comparer<ItemEntry>.Create(CompareByChance));

    /// <summary>
    /// The match is exact, case included, and the first of several rows with one uid wins.
    /// </summary>
    private DropContainerModel? Find(string uid) => _containers.Find(row => row.Uid == uid);
}
