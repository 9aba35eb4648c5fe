/*
 * Shuttles its object along z between -DISTANCE and DISTANCE, each finished tween calling SwimTo
 * with the opposite sign.
 */
namespace Driftwake.Raft.Ambience;

/// <summary>Swims up and down beside the raft, under the surface.</summary>
public sealed class Dolphin : Component
{
    private const float TIME = 600;
    private const float DISTANCE = 100;
    private const float DEEP = -2;
    private const float Lane = -7;

    protected override void Start()
    {
        SceneObject.Position = new(Lane, DEEP, -DISTANCE);
        SwimTo(DISTANCE);
    }

    private void SwimTo(float z)
    {
        // At either end z = 0 lies ahead, so this turns it around.
        SceneObject.LookAt(new(Lane, DEEP + 0.5f, 0));
        SceneObject.MoveTo(new(Lane, DEEP, z), TIME).OnComplete(() => SwimTo(-z));
    }
}
