namespace Driftwake.Quests.Tutorial;

/// <summary>The first form of the beginner's wall, retired: one left in a scene takes itself away.</summary>
public sealed class ColliderBarrierOld : Component
{
    protected override void Start() => SceneObject.Destroy();
}
