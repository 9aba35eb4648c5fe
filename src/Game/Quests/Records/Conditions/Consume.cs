namespace Driftwake.Quests.Records.Conditions;

/// <summary>Met once anything has been eaten or drunk.</summary>
public sealed class Consume(Shell.Signals.Consume consumed) : AbstractCondition
{
    public override void Initialize() => consumed.Listen(_ => IsComplete = true);
}
