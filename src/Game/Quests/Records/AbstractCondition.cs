/*
 * Gives conditions their defaults; a subclass sets IsComplete from what Initialize listens to.
 */
namespace Driftwake.Quests.Records;

public abstract class AbstractCondition : ICondition
{
    public virtual bool IsActual => false;
    public bool IsComplete { get; protected set; }

    public abstract void Initialize();

    public virtual void Destroy() { }
}
