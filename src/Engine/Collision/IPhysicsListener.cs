namespace Engine.Collision;

/// <summary>
/// A component that hears what the colliders of its object, or of its object's rigid body, meet. It hears in the fixed
/// step, while it is enabled. A pair with a trigger in it raises trigger events on both sides, and two solid colliders
/// raise contact events; neither has to move or to have a rigid body. An exit also comes when one of the two is
/// switched off or destroyed.
/// </summary>
public interface IPhysicsListener;

public interface ITriggerEnter : IPhysicsListener
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay : IPhysicsListener
{
    void OnTriggerStay(Collider other);
}

public interface ITriggerExit : IPhysicsListener
{
    void OnTriggerExit(Collider other);
}

public interface IContactEnter : IPhysicsListener
{
    void OnContactEnter(Collider other);
}

public interface IContactExit : IPhysicsListener
{
    void OnContactExit(Collider other);
}
