namespace Driftwake.Art.Building;

/// <summary>What walls and fences share. Each runs along z, on the edge between two cells.</summary>
internal static class Joinery
{
    /// <summary>From the middle of a cell to its edge.</summary>
    public const float Edge = 0.5f;

    public const float Deck = FoundationModels.DeckHeight;

    /// <summary>A hair under the deck of the storey above.</summary>
    public const float Top = 2 + Deck - 0.004f;

    extension(MeshBuilder m)
    {
        /// <summary>
        /// The two corners that a piece shares with its neighbours. Their posts fall exactly on its own, so a post has
        /// no variation and looks the same from all four sides, and each kind of piece has a width of its own.
        /// </summary>
        public MeshBuilder[] Ends => [m.At(0, 0, -Edge), m.At(0, 0, Edge)];

        public void Posts(float width, float height, Color color)
        {
            foreach (var end in m.Ends)
                end.At(0, height / 2, 0).Box(new(width, height, width), color);
        }

        /// <summary>A nail's head on a face that looks along x, in two triangles.</summary>
        public void Stud(float radius = 0.016f, Color? color = null) =>
            m.Face(
                color ?? Palette.Iron.Shade(0.7f),
                new(0, radius, 0),
                new(0, 0, radius),
                new(0, -radius, 0),
                new(0, 0, -radius)
            );

        /// <summary>A flat patch on a face that looks along x, between two corners in z and y.</summary>
        public void Patch(Vector2 from, Vector2 to, Paint paint) =>
            m.Face(paint, new(0, from.Y, from.X), new(0, to.Y, from.X), new(0, to.Y, to.X), new(0, from.Y, to.X));

        /// <summary>Lapped boards on both faces of a rectangle in z and y.</summary>
        public void Clapboards(Vector2 from, Vector2 to, int count, bool nailed = true)
        {
            const float core = 0.02f;
            const float lap = 0.042f;
            var height = (to.Y - from.Y) / count;
            for (var i = 0; i < count; i++)
            {
                var (low, high) = (from.Y + i * height, from.Y + (i + 1) * height);
                var wood = m.Vary.Shade(
                    Color.Lerp(Palette.Wood, m.Vary.Pick(Palette.PaleWood, Palette.RedWood), m.Vary.Range(0, 0.35f)),
                    0.04f
                );
                var paint = Paint.Fade(Vector3.Up * (low + height * 0.5f), wood, Vector3.Up * high, wood.Shade(0.74f));
                foreach (var face in m.Mirrored())
                {
                    face.Face(
                        paint,
                        new(lap, low, from.X),
                        new(core, high, from.X),
                        new(core, high, to.X),
                        new(lap, low, to.X)
                    );
                    face.Face(
                        wood.Shade(0.55f),
                        new(core, low, from.X),
                        new(lap, low, from.X),
                        new(lap, low, to.X),
                        new(core, low, to.X)
                    );
                    if (nailed)
                        foreach (var side in face.MirroredZ())
                            side.At(lap, low + height * 0.35f, 0.37f + m.Vary.Spread(0.012f)).Stud();
                }
            }
        }

        /// <summary>The posts and the top beam of a timber wall.</summary>
        public void TimberFrame()
        {
            m.Posts(0.13f, Top, Palette.DarkWood.Shade(1.15f));
            m.Block(
                new(-0.055f, Top - 0.16f, -Edge),
                new(0.055f, Top - 0.003f, Edge),
                m.Vary.Shade(Palette.RedWood.Shade(0.85f))
            );
        }
    }
}
