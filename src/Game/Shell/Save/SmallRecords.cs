/*
 * Plain data carriers: one holds a single flag, the other nothing.
 */
namespace Driftwake.Shell.Save;

public sealed class TutorialJson
{
    public bool TutorialDone;
}

public sealed class RecipeJson;
