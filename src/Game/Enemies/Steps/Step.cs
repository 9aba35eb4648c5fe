namespace Driftwake.Enemies.Steps;

public enum TypeEndAction
{
    Done,
    Fail,
    AddAction,
}

/// <summary>An act of the enemy with this uid has ended. Its manager moves on before the call returns.</summary>
public sealed class EnemyActionDone : Signal<string, TypeEndAction>;

/// <summary>One step of an enemy's behaviour, and the step that follows each outcome.</summary>
public sealed record Step(int Id, int TranstionWhenDone, int TranstionWhenFail = 0, int TranstionWhenAddAction = 0)
{
    /// <summary>Names no step: an enemy that gets here hears no more reports.</summary>
    public const int None = -1;

    public int After(TypeEndAction outcome) =>
        outcome switch
        {
            TypeEndAction.Done => TranstionWhenDone,
            TypeEndAction.Fail => TranstionWhenFail,
            TypeEndAction.AddAction => TranstionWhenAddAction,
            _ => Id,
        };
}
