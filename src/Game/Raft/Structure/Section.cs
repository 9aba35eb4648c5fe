namespace Driftwake.Raft.Structure;

/// <summary>One placed piece, as the grid holds it and as it is saved.</summary>
public sealed partial class Section()
{
    public string Uid = NewUid();

    /// <summary>The uid of its construction.</summary>
    public string Element = "";

    public int X;
    public int Y;
    public int Z;
    public Vector3 Position;

    /// <summary>Upgrades made so far.</summary>
    public int Level;

    /// <summary>Its yaw, in whole degrees.</summary>
    public int Angle;

    public Air Orientation;

    public Section(Location location, Air orientation, string element, Vector3 position, Quaternion rotation)
        : this()
    {
        (Orientation, Element) = (orientation, element);
        MoveTo(location, position, rotation);
    }

    /// <summary>Everything that is saved of the section, to tell whether it has changed since.</summary>
    public SavedState State => new(Uid, Element, X, Y, Z, Position, Level, Angle, Orientation);

    public static int AngleOf(Quaternion rotation) => (int)rotation.EulerAngles.Y;

    public void GenerateGuid() => Uid = NewUid();

    /// <summary>Only while the section is out of the <see cref="Building"/>.</summary>
    public void MoveTo(Location location, Vector3 position, Quaternion rotation)
    {
        (X, Y, Z) = location;
        (Position, Angle) = (position, AngleOf(rotation));
    }

    private static string NewUid() => Guid.NewGuid().ToString();

    public readonly record struct SavedState(
        string Uid,
        string Element,
        int X,
        int Y,
        int Z,
        Vector3 Position,
        int Level,
        int Angle,
        Air Orientation
    );
}
