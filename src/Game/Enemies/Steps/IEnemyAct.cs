using Driftwake.Raft.Structure;

namespace Driftwake.Enemies.Steps;

/// <summary>
/// A component of an enemy's body that carries out steps, and reports their ends through
/// <see cref="EnemyActionDone"/>. Parameters travel as text in the invariant culture. What an act has no use for, it
/// leaves to the empty defaults.
/// </summary>
public interface IEnemyAct
{
    void Listen() { }
    void Unlisten() { }

    /// <summary>Ends what it is doing at once, without a report.</summary>
    void Stop();
    void Pause();
    void Resume();
    void SetUid(string uid);
    void StartAnimation(string uid, Action? endAnimation) { }
}

public interface IEnemyMove : IEnemyAct
{
    void Idle(string[] parameters);
    void Move(Vector3 point, float time) { }
    void StartAnimation(int index, Action? endAnimation) { }

    /// <returns>The piece of the raft that it makes for, if any.</returns>
    SceneObject? MoveToNearObject(float acceleration, Action? endMove) => null;

    /// <summary>Goes for the player.</summary>
    void MoveTo(float acceleration, Action? startAttack);
}

public interface IEnemyAttack : IEnemyAct
{
    void MeleeAttack(string[] parameters);
    ConstructionInstance? GetNearObject() => null;
    void StartTimerForNextAttack() { }
}
