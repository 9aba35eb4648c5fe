namespace Engine.Meshes;

/// <summary>Ways to liven up a paint or a plain colour.</summary>
public static class Paints
{
    extension(Paint paint)
    {
        /// <summary>Each face a little lighter or darker.</summary>
        public Paint Mottled(float amount = 0.06f) =>
            new((corner, facet) => paint.At(corner, facet).Shade(1 + Noise.Scatter(facet.Center).X * amount));

        /// <summary>Each side a little lighter or darker along its whole length: staves, bark, straw.</summary>
        public Paint Streaked(float amount = 0.08f) =>
            new((corner, facet) => paint.At(corner, facet).Shade(1 + Noise.Scatter(new(facet.Column)).X * amount));

        /// <summary>Another paint on some faces: a pale belly, moss on top, sawn ends.</summary>
        public Paint Where(Func<Facet, bool> applies, Paint other) =>
            new((corner, facet) => (applies(facet) ? other : paint).At(corner, facet));
    }

    extension(Color color)
    {
        public Paint Mottled(float amount = 0.06f) => ((Paint)color).Mottled(amount);

        public Paint Streaked(float amount = 0.08f) => ((Paint)color).Streaked(amount);

        public Paint Where(Func<Facet, bool> applies, Paint other) => ((Paint)color).Where(applies, other);
    }
}
