/*
 * Decides whether a trip to an island may start, by checking its requirements against what is
 * built on the raft and what the player carries.
 */
using Driftwake.Islands.Data;
using Driftwake.Raft.Structure;

namespace Driftwake.Islands.Rowing;

public sealed class IslandCheckConditions(
    Builder builder,
    StackContainer carried,
    IslandRequired required,
    WindowsController windows
)
{
    /// <summary>When something is lacking, the player is told what.</summary>
    public bool CheckRequirements(IslandModel model)
    {
        var row = required.GetRequirements(model.Index);
        if (row is null && model.Index.Archipelago != 0)
            Log.Warning($"[IslandCheckConditions] can't find requirements for island {model.Index}");
        // An island with no row passes. Otherwise the first lacking requirement, in row order, is
        // the one shown.
        if (row?.Requirements.Find(IsLacking) is not { } need)
            return true;
        windows.Open<RequestManager, DataForRequirementWindow>(new(row, model, need));
        return false;
    }

    public CostModel GetCost(Index index) => required.GetCost(index);

    /// <summary>
    /// Carrying 3 of an item when 5 are needed counts as lacking; exactly 5 is enough.
    /// </summary>
    private bool IsLacking(Requirement need) =>
        need.Constructions ? !builder.IsBuild(need.Uid, need.Count) : carried.Count(new(need.Uid)) < need.Count;
}
