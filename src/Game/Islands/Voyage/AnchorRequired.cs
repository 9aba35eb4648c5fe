/*
 * Looks up the fare of an anchor in a downloaded table.
 */
namespace Driftwake.Islands.Voyage;

/// <summary>The hunger and thirst that it costs to sail to each anchor.</summary>
[Table("islands/fares")]
public sealed class AnchorRequired : DownloadableAsset
{
    public List<AnchorRequiredModel> Anchors = [];

    public sealed record Requirement(
        int Food,
        int Water,
        string Uid = "",
        bool IsConstructions = false,
        bool IsCost = true,
        int Count = 0
    );

    public sealed record AnchorRequiredModel(int Uid, List<Requirement> Requirements);

    /// <summary>
    /// An anchor without a row pays the fare of the first row, and only a row's first requirement
    /// is read, so an empty table or list throws.
    /// </summary>
    public Requirement GetRequirements(int anchor) =>
        (Anchors.Find(row => row.Uid == anchor) ?? Anchors[0]).Requirements[0];

    public override void Clear() => Anchors.Clear();
}
