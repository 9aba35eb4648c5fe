namespace Driftwake.Raft.Ambience;

/// <summary>Swings a hatch slowly open.</summary>
public sealed class OpenDoor : Component
{
    private const float Seconds = 3.5f;

    public void Open() => SceneObject.RotateTo(new Vector3(-90, 0, 60), Seconds);
}
