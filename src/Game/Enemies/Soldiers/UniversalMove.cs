/*
 * Leaves idling and chasing to subclasses; its default approach to an object returns null without
 * invoking endMove.
 */
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Soldiers;

public abstract class UniversalMove : UniversalAct, IEnemyMove
{
    public abstract void Idle(string[] parameters);

    public abstract void MoveTo(float acceleration, Action? startAttack);

    public virtual SceneObject? MoveToNearObject(float acceleration, Action? endMove) => null;
}
