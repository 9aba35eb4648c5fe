/*
 * Holds the table of constructions and looks them up by uid. Find scans the array and returns null
 * for an unknown uid; FindSafe wraps it for callers that branch on the result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Driftwake.Raft.Structure;

[Table("raft/constructions")]
public sealed class Constructions
{
    public Construction[] List { get; private set; } = [];

    public Construction? Find(string uid)
    {
        foreach (var construction in List)
            if (construction.Uid == uid)
                return construction;
        return null;
    }

    public bool FindSafe(string uid, [NotNullWhen(true)] out Construction? construction) =>
        (construction = Find(uid)) is not null;

    /// <summary>
    /// Puts a new array in List, so a reference taken earlier keeps the old order.
    /// </summary>
    public void Sort() => List = [.. List.OrderBy(construction => construction.Uid, StringComparer.Ordinal)];

    public void Initialize(ItemDatabase items) =>
        items.Resolve(
            List.SelectMany(construction => construction.Upgrades).SelectMany(upgrade => upgrade.Ingredients)
        );
}
