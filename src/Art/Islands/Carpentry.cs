/*
 * Draws the wooden and canvas pieces that landmarks share, each around the origin of the pen it is
 * given and with its foot at or just under y = 0. The caller places, turns and scales a piece
 * through that pen. Lookout builds on Tower and Flag, and its posts and roof are fitted to the
 * half width it passes to Tower.
 */
using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What several landmarks are built from.</summary>
internal static class Carpentry
{
    /// <summary>Four braced legs under a deck.</summary>
    public static void Tower(MeshBuilder m, float height, float halfWidth)
    {
        const float splay = 1.4f;
        foreach (var face in m.Around(4))
        {
            // A point on a leg: up goes from 0 at the foot to 1 at the top, and side picks the
            // face's right or left leg. With a half width of 1.4 the legs stand 1.96 out at the
            // foot and 1.4 at the top. Both ends are lowered by 0.2, so the feet are in the
            // ground.
            Vector3 Leg(float side, float up) =>
                new Vector3(side, 0, 1) * halfWidth * float.Lerp(splay, 1, up) + Vector3.Up * (height * up - 0.2f);
            // Only the right leg is drawn, since the left one is the next face's right leg.
            face.Rod(Leg(1, 0), Leg(1, 1), 0.17f, Palette.Bark, sides: 5);
            face.Rod(Leg(1, 0.05f), Leg(-1, 0.5f), 0.09f, Palette.Wood, sides: 4);
            face.Rod(Leg(-1, 0.5f), Leg(1, 0.95f), 0.09f, Palette.Wood, sides: 4);
        }
        m.At(0, height - 0.15f, 0).Planking(2.7f * halfWidth, 2.7f * halfWidth, count: 5, thickness: 0.14f);
    }

    /// <summary>A lookout on a tower, with a rail and a roof.</summary>
    public static void Lookout(MeshBuilder m, float height, Color roof)
    {
        Tower(m, height, halfWidth: 1.4f);
        foreach (var face in m.At(0, height, 0).Around(4))
        {
            face.Rod(new(1.6f, 0, 1.6f), new(1.6f, 2.5f, 1.6f), 0.09f, Palette.Bark, sides: 4);
            face.Block(new(-1.6f, 0.3f, 1.6f), new(1.6f, 0.9f, 1.68f), m.Vary.Shade(Palette.Wood));
        }
        // The roof starts 0.1 below the tops of the posts. The turn brings its four corners over
        // them.
        m.At(0, height + 2.4f, 0).Turned(yaw: 45).Cone(3.1f, 1.8f, roof.Streaked(), sides: 4);
        Flag(m.At(0, height + 4, 0), 3, Palette.Red);
    }

    public static void Flag(MeshBuilder m, float height, Color color)
    {
        m.Cylinder(0.07f, height, Palette.DarkWood, sides: 4);
        // The cloth is 1.3 high at the pole and 0.3 at its free end, and makes one full wave along
        // its length. Four columns just catch it: 0, 0.25, 0, -0.25, 0.
        m.Sheet(
            4,
            1,
            (u, v) => new(2.4f * u, height - 0.7f + (v - 0.5f) * (1.3f - u), 0.25f * Scalar.Sin(360 * u)),
            color
        );
    }

    /// <summary>Its door is toward z.</summary>
    public static void Tent(MeshBuilder m, Color canvas)
    {
        // The outline starts 0.1 under the ground. The depth of 4.4 puts the ends at 2.2 in z, on
        // which the door and the poles depend.
        m.Extrude([(-2, -0.1f), (2, -0.1f), (1.8f, 1.1f), (0, 2.7f), (-1.8f, 1.1f)], 4.4f, canvas.Mottled(0.04f));
        m.At(0, 0, 2.2f).Extrude([(-0.7f, 0), (0.7f, 0), (0, 2.1f)], 0.06f, Palette.Charcoal);
        foreach (var end in m.MirroredZ())
            end.Rod(new(0, 0, 2.3f), new(0, 3.1f, 2.3f), 0.06f, Palette.Wood, sides: 4);
        foreach (var corner in m.Corners())
            corner.Rod(new(1.8f, 1.1f, 2), new(2.7f, 0, 2.3f), 0.025f, Palette.Rope, sides: 3);
    }

    public static void Stores(MeshBuilder m, Color? drum = null)
    {
        m.Barrel(0.42f, 1.1f, drum);
        m.At(0.9f, 0, 0.25f).Barrel(0.42f, 1.1f, drum);
    }
}
