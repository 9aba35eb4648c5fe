namespace Driftwake.Raft.Ambience;

/// <summary>Swings a hatch slowly open, within whatever carries it.</summary>
public sealed class OpenDoor : Component
{
    private const float Seconds = 3.5f;

    /// <summary>The hatch's turn when it stands open: roll, then pitch, as <see cref="Quaternion.Euler(Vector3)"/> takes them.</summary>
    public static readonly Vector3 Opened = new(-90, 0, 60);

    /// <summary>Lying flat and shut: a quarter turn back about the hinge, which runs along the hatch's x.</summary>
    public static Quaternion Shut
    {
        get
        {
            var open = Quaternion.Euler(Opened);
            return Quaternion.AngleAxis(90, open * Vector3.Right) * open;
        }
    }

    public void Open() => SceneObject.LocalRotateTo(Opened, Seconds);
}
