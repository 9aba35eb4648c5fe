namespace Driftwake.Items.Slots;

/// <summary>Switches its object off at a clip's "OnAnimationDone" event.</summary>
public sealed class AnimationDoneDisable : Component
{
    public void OnAnimationDone() => SceneObject.IsActive = false;
}
