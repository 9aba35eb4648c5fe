/*
 * Builds tweens that read and write one part of a scene object's pose through a getter and a
 * setter. Tween.To makes nearly all of them, and the tween runs itself from there, so the result
 * is only needed to adjust or stop it. The starting value is read when the tween begins, not when
 * the method is called, so a tween placed late in a sequence starts from wherever the earlier ones
 * left the object. Overloads taking Euler angles or a single number convert them and pass them on.
 */
namespace Engine.Tweens;

/// <summary>Tweens of an object's pose, with the object as their target. They ease out unless told otherwise.</summary>
public static class PoseTweens
{
    extension(SceneObject o)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(o, () => o.Position, value => o.Position = value, position, seconds);

        public Tween MoveXTo(float x, float seconds) => o.MoveAxisTo(0, x, seconds);

        public Tween MoveYTo(float y, float seconds) => o.MoveAxisTo(1, y, seconds);

        public Tween MoveZTo(float z, float seconds) => o.MoveAxisTo(2, z, seconds);

        public Tween LocalMoveTo(Vector3 position, float seconds) =>
            Tween.To(o, () => o.LocalPosition, value => o.LocalPosition = value, position, seconds);

        public Tween LocalMoveZTo(float z, float seconds) => o.LocalMoveAxisTo(2, z, seconds);

        /// <summary>By the shortest way.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            Tween.To(o, () => o.Rotation, value => o.Rotation = value, rotation, seconds);

        public Tween RotateTo(Vector3 eulerAngles, float seconds) => o.RotateTo(Quaternion.Euler(eulerAngles), seconds);

        public Tween LocalRotateTo(Quaternion rotation, float seconds) =>
            Tween.To(o, () => o.LocalRotation, value => o.LocalRotation = value, rotation, seconds);

        public Tween LocalRotateTo(Vector3 eulerAngles, float seconds) =>
            o.LocalRotateTo(Quaternion.Euler(eulerAngles), seconds);

        /// <summary>Turns about its own axes by any amount, whole turns included.</summary>
        public Tween RotateBy(Vector3 eulerAngles, float seconds)
        {
            // Shared by the two lambdas below: Begin fills it in before the setter first uses it.
            var start = Quaternion.Identity;
            // What is blended is the angles, not the rotations, so whole turns survive: for (0,
            // 360, 0) a progress of 0.5 gives a half turn, whereas blending towards the final
            // rotation would not move at all.
            return Tween.To(o, Begin, turn => o.LocalRotation = start * Quaternion.Euler(turn), eulerAngles, seconds);

            Vector3 Begin()
            {
                start = o.LocalRotation;
                return Vector3.Zero;
            }
        }

        /// <summary>Turns to face a point, as seen from where the object is now.</summary>
        /// <param name="yawOnly">Stays upright.</param>
        public Tween TurnToward(Vector3 point, float seconds, bool yawOnly = false)
        {
            // Worked out once, at the call, so later movement of the object or the point does not
            // change where it turns.
            var way = (yawOnly ? (point - o.Position).Flat : point - o.Position).Normalized;
            // With no direction to face, it aims at the present rotation, so the caller still gets
            // a tween that lasts its full time and completes.
            return o.RotateTo(way == Vector3.Zero ? o.Rotation : Quaternion.LookRotation(way), seconds);
        }

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(o, () => o.LocalScale, value => o.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => o.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Shakes in the parent's x-y plane and ends where it began.</summary>
        public Tween Shake(
            float seconds,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) => new Shake(o, () => o.Placement, p => o.Placement = p, seconds, strength, vibrato, randomness, fadeOut);

        // The setter reads the position afresh and replaces one element, so tweens on different
        // axes can run together, while MoveTo writes all three.
        private Tween MoveAxisTo(int axis, float end, float seconds) =>
            Tween.To(o, () => o.Position[axis], v => o.Position = o.Position.WithElement(axis, v), end, seconds);

        private Tween LocalMoveAxisTo(int axis, float end, float seconds) =>
            Tween.To(
                o,
                () => o.LocalPosition[axis],
                v => o.LocalPosition = o.LocalPosition.WithElement(axis, v),
                end,
                seconds
            );
    }
}
