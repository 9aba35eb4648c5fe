namespace Driftwake.Shell.Save;

public sealed class TutorialJson
{
    public bool IsTutorialDone;
}

public sealed class RecipeJson;
