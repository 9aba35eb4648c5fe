/*
 * Keeps one flag for whether a collider is inside the trigger, driven by the engine's enter, stay
 * and exit callbacks and read through IsTrigger.
 */
using Engine.Collision;

namespace Driftwake.Items.Slots;

/// <summary>Tells whether something is inside its trigger.</summary>
public sealed class BuilderTrigger : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public bool IsTrigger { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        IsTrigger = true;
        Log.Info($"trigger enter = {other.SceneObject.Name}");
    }

    /// <summary>
    /// The flag is no count. When one of two colliders leaves, the exit clears it, and the stay of
    /// the other sets it again.
    /// </summary>
    public void OnTriggerStay(Collider other) => IsTrigger = true;

    public void OnTriggerExit(Collider other)
    {
        IsTrigger = false;
        Log.Info($"trigger exit = {other.SceneObject.Name}");
    }
}
