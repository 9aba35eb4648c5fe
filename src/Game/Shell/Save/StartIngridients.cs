namespace Driftwake.Shell.Save;

/// <summary>What a new game begins with.</summary>
[Table("shell/start-kit")]
public sealed class StartIngridients
{
    public Ingredient[] Belt { get; init; } = [];
    public Ingredient[] Backpack { get; init; } = [];
    public int StartDublons { get; init; }
}
