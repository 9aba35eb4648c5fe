/*
 * Lets a condition be started, asked for its state and ended.
 */
namespace Driftwake.Quests.Records;

public interface ICondition
{
    bool IsActual { get; }
    bool IsComplete { get; }

    void Initialize();

    void Destroy();
}
