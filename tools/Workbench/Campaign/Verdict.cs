namespace Workbench.Campaign;

/// <summary>
/// Whose fault a stopped campaign is, as far as its last lines tell: the bot's, which a person would not meet, or the
/// game's content, which a person would meet too. Where the words cannot tell, it says what would.
/// </summary>
internal static class Verdict
{
    private const string Race =
        "the bot's: it looked a moment too early or too late, or under a popup that it does not answer; the screen above shows which";

    /// <summary>The first sign found in the last words decides; the order puts the surer signs first.</summary>
    private static readonly (string Sign, string Whose)[] Signs =
    [
        ("The game logged errors", "the game's: it logged an error, as it would for a player; read the error above"),
        ("Nothing on screen is", Race),
        ("is hidden or off the screen", Race),
        ("is covered by", "the bot's: something that it does not close lies over what it wants to press"),
        ("has no plan", "the bot's: it has not learnt this kind of quest (tools/Driver/Quests)"),
        (
            "neither drifts by nor is crafted",
            "the bot's if `Workbench check Supply` passes (then only the bot lacks the way), else the content's"
        ),
        (
            "Found no more than",
            "the content's if `Workbench check Supply` fails for that item, else the bot's search (its \"home with\" and \"home from\" lines)"
        ),
        (
            "the world's clock (WorldTime) moved",
            "the bot's if the world's clock that it names stood still (the bot waited with the sun hidden, as under the open map), else the content's: the hours of that node in `nodes.yaml` take longer than that at the clock's pace in `world-time.yaml`"
        ),
        ("of Thirst", "the content's: the raft ran short of water for this stretch"),
        ("of Hunger", "the content's: the raft ran short of food for this stretch"),
        ("died in it", "a fight lost: the bot's tactics, unless other seeds lose it too"),
        (
            "Stuck in",
            "the bot's if the screen above shows a popup or button that it does not answer, else the content's: a step a person could not take either"
        ),
    ];

    public static string Of(string lastWords) =>
        Signs.FirstOrDefault(each => lastWords.Contains(each.Sign, StringComparison.Ordinal)).Whose
        ?? "not told by its words";

    /// <summary>What separates the two whatever the words: content stops every seed alike, a stuck bot only some.</summary>
    public const string Seeds =
        "To be sure, play seeds 1 to 10: a content fault stops them all in the same quest, a stuck bot one or two, at different steps.";
}
