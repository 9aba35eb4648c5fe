namespace Person;

// The crafting window as a person goes through it after the lessons: a tab, a recipe, Study where it is new, and Craft.
public sealed partial class Newcomer
{
    private const string CraftButton = "CraftStudiedCraftSubPanel/Craft";
    private const string StudyButton = "CraftStudiedStudySubPanel/Study";

    /// <summary>The card of a recipe above the castaway's level sells it early for coins.</summary>
    private const string UnlockPanel = "CraftStudiedNotEnoughLevelSubPanel/";

    /// <summary>Seconds for the crafting window to come up after its key.</summary>
    private const float WindowOpens = 1.5f;

    /// <summary>Seconds beyond a recipe's own study time that its card may take to offer Craft.</summary>
    private const float StudySlack = 10;

    /// <summary>
    /// Opens the crafting window on a recipe and crafts it, studying it first if it is new: a person waits out the
    /// study on the card. A piece for the raft then waits to be put down; a thing lands in the backpack or the belt.
    /// </summary>
    private string? Craft(string tab, string recipe, float studySeconds = 0)
    {
        ClearTheScreen();
        Key("c", "crafting");
        if (!eyes.Await(r => r.Button($"Tabs/{tab}") is not null, WindowOpens, out _))
        {
            // A key pressed while the last panel was still on its way out goes unheard: a person presses it again.
            ClearTheScreen();
            Key("c", "crafting");
        }
        foreach (var (button, what) in ((string, string)[])[($"Tabs/{tab}", tab), ($"Entries/{recipe}", recipe)])
        {
            if (!eyes.Await(r => r.Button(button) is not null, 3, out var shown))
                return $"the crafting window showed no {what}";
            Click(shown.Button(button)!, what);
        }
        if (!eyes.Await(r => Offered(r) is not null, 3, out var card))
            return $"the card of {recipe} offered neither Study nor Craft";
        if (Unlock(card) is { } unlock)
        {
            Click(unlock, $"unlock-{recipe}");
            if (!eyes.Await(r => r.Button(CraftButton) is not null || r.Button(StudyButton) is not null, 3, out card))
                return $"unlocking {recipe} for coins offered no Study";
        }
        if (card.Button(StudyButton) is { } study)
        {
            Click(study, $"study-{recipe}");
            if (!eyes.Await(r => r.Button(CraftButton) is not null, studySeconds + StudySlack, out _))
            {
                eyes.Photograph($"{++_move:000}-still-studying-{recipe}");
                return $"the study of {recipe} did not end in {studySeconds + StudySlack} s";
            }
        }
        var before = eyes.Next().Count(recipe);
        Click(eyes.Latest.Button(CraftButton)!, $"craft-{recipe}");
        if (!eyes.Await(r => r.Button(PlaceButton) is not null || r.Count(recipe) > before, 5, out _))
            return $"Craft gave no {recipe}";
        if (eyes.Latest.Button(PlaceButton) is null)
            Key("Escape", "close");
        return null;
    }

    private static Spot? Offered(Report card) => card.Button(CraftButton) ?? card.Button(StudyButton) ?? Unlock(card);

    private static Spot? Unlock(Report card) => card.Buttons.Find(each => each.Path.Contains(UnlockPanel));
}
