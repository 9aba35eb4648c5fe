using Engine.Animation;

namespace Driftwake.Art.Held;

/// <summary>Where a hand is in the camera's space, and how it tilts what it holds.</summary>
internal readonly record struct Stance(float X, float Y, float Z, float Pitch, float Yaw, float Roll)
{
    /// <summary>The other hand, on the same handle or at some other point of the held thing.</summary>
    public Stance Holding(Vector3 point)
    {
        var offset = Quaternion.Euler(Pitch, Yaw, Roll) * point;
        return this with { X = X + offset.X, Y = Y + offset.Y, Z = Z + offset.Z };
    }
}

internal static class StanceKeys
{
    extension(Clip clip)
    {
        public Clip Right(Stance stance) => clip.Hand("HandR", ArmShapes.Lowered, stance);

        public Clip Left(Stance stance) =>
            clip.Hand("HandL", ArmShapes.Lowered with { X = -ArmShapes.Lowered.X }, stance);

        /// <summary>The left hand takes hold of the right hand's tool at this point of it.</summary>
        public Clip Both(Stance stance, Vector3 second) =>
            clip.Right(stance).Left(stance.Holding(second)).Active("Coil", false);

        public Clip Mirrored(Stance right) =>
            clip.Right(right).Left(right with { X = -right.X, Yaw = -right.Yaw, Roll = -right.Roll });

        private Clip Hand(string part, Vector3 rest, Stance to) =>
            clip.Move(part, to.X - rest.X, to.Y - rest.Y, to.Z - rest.Z).Turn(part, to.Pitch, to.Yaw, to.Roll);
    }
}
