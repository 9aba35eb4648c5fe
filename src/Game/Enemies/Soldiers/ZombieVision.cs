using Engine.Collision;

namespace Driftwake.Enemies.Soldiers;

/// <summary>Sees the player for as long as he is in its trigger volume.</summary>
public sealed class ZombieVision : Component, ITriggerStay, ITriggerExit
{
    public readonly record struct PlayerPosition(bool IsPlayerFound, Vector3 Coords);

    public PlayerPosition PlayerPos { get; private set; }

    /// <summary>Asks each volume in turn; the first that sees the player says where.</summary>
    public static bool CheckForPlayer(ZombieVision[] visions, out Vector3 position)
    {
        var seeing = Array.Find(visions, static vision => vision.PlayerPos.IsPlayerFound);
        position = seeing?.PlayerPos.Coords ?? Vector3.NegativeInfinity;
        return seeing is not null;
    }

    public void OnTriggerStay(Collider other) => Note(other, isInside: true);

    public void OnTriggerExit(Collider other) => Note(other, isInside: false);

    private void Note(Collider other, bool isInside)
    {
        if (other.SceneObject.Tag == Tags.Player)
            PlayerPos = new(isInside, other.SceneObject.Position);
    }
}
