namespace Driftwake.Quests.Tales;

/// <summary>Picture pages, opened by uid. The texts of a story are "Header", "Step00", "Step01" and so on.</summary>
[Table("quests/stories")]
public sealed class Stories : DownloadableAsset
{
    public List<Storie> List = [];

    /// <param name="AfterQuest">The quest whose end tells it; empty for one that only a caller opens.</param>
    public sealed record Storie(string Uid, List<Step> Steps, [RefersTo("Quest")] string AfterQuest = "");

    public sealed record Step(string Uid, [RefersTo("Sprite")] string Icon);
}
