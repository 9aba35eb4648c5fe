namespace Driftwake.Art.Held;

/// <summary>What tools and weapons share. A held thing has its grip at the origin, reaches along y and bites toward z.</summary>
internal static class Hafts
{
    public const float Radius = 0.018f;

    extension(MeshBuilder m)
    {
        /// <summary>A handle with a knob at its foot, and a little bent unless it is turned.</summary>
        public void Haft(float from, float to, Color wood, float bend = 0)
        {
            var path = Paths.Trace(9, t => new(0, float.Lerp(from, to, t), bend * float.SinPi(2 * t) * t));
            m.Tube(path, t => Radius * (0.95f - 0.12f * t), wood.Streaked(0.09f).Mottled(0.03f), sides: 8);
            m.At(0, from, 0)
                .Lathe([(0.014f, -0.014f), (0.023f, -0.006f), (0.023f, 0.006f), (0.016f, 0.02f)], wood.Shade(0.85f));
        }

        public void Wrap(float y, int turns, Color? color = null, float radius = Radius * 0.85f, float cord = 0.009f) =>
            m.At(0, y, 0).Lashing(radius, turns, cord, color, sides: 8);

        public void Ferrule(float y, float height, Color metal) =>
            m.At(0, y, 0)
                .Lathe(
                    [
                        (0.017f, -height / 2),
                        (0.021f, -height / 2 + 0.004f),
                        (0.021f, height / 2 - 0.004f),
                        (0.017f, height / 2),
                    ],
                    metal
                );

        /// <summary>Cord crossed over a head that sits on the handle.</summary>
        public void CrossLashing(float y, float halfWidth, float halfHeight)
        {
            foreach (var side in m.At(0, y, 0).MirroredZ())
            foreach (var shift in (ReadOnlySpan<float>)[-0.005f, 0.005f])
                side.At(0, shift, 0)
                    .Rope(
                        Paths.Trace(13, t =>
                            new(
                                halfWidth * float.SinPi(2 * t),
                                halfHeight * float.CosPi(2 * t),
                                0.022f * float.CosPi(2 * t)
                            )
                        ),
                        radius: 0.0048f
                    );
        }

        /// <summary>A flat piece of metal or stone, from an outline in z and y, with a ground edge.</summary>
        public void Blade(ReadOnlySpan<(float Z, float Y)> outline, float thickness, Paint paint, float edge) =>
            m.Turned(yaw: -90).Extrude(outline, thickness, paint, bevel: edge);
    }
}
