using Engine.Collision;

namespace Driftwake.Enemies.Behaviours;

/// <summary>What all enemies that walk on land do alike.</summary>
internal static class Footwork
{
    public const float GRAVITY = 9.8f;

    /// <summary>Off an island's shelf there is no ground to stand on, so a walker wades on at this height.</summary>
    private const float WadingHeight = -0.9f;

    private const float LongestDrop = 5;

    public static void Face(this SceneObject body, Vector3 point)
    {
        if ((point - body.Position).Flat != Vector3.Zero)
            body.LookAt(point with { Y = body.Position.Y });
    }

    public static void Stride(this CharacterController character, Vector3 motion) =>
        character.Move(motion with { Y = MathF.Max(motion.Y, WadingHeight - character.SceneObject.Position.Y) });

    /// <summary>Stands a newcomer upright on the ground: nothing pulls it down until it walks.</summary>
    public static void Settle(this CharacterController character)
    {
        character.SceneObject.EulerAngles = Vector3.Up * character.SceneObject.EulerAngles.Y;
        character.Stride(Vector3.Down * LongestDrop);
    }

    /// <summary>A point stopDistance² / distance before the target: the farther it is, the smaller the gap.</summary>
    public static Vector3 ShortOf(this Vector3 target, Vector3 from, float stopDistance) =>
        target - (target - from) * (stopDistance * stopDistance / Vector3.DistanceSquared(target, from));
}
