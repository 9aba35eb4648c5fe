namespace Engine.Rendering;

/// <summary>How a mesh's own colours are shown. It never changes: to alter one, assign a copy made by <c>with</c>.</summary>
public sealed record Material
{
    public const float UsualOutline = 0.3f;

    public static readonly Material Default = new();

    /// <summary>Flames, lamps and markers: as bright by night as by day.</summary>
    public static readonly Material Unlit = new() { Emission = 1, OutlineWidth = 0 };

    private static readonly PerRun<bool> Outlines = new(() => true);

    /// <summary>Switches the whole world between the outlined and the ordinary look. Highlights show in both.</summary>
    public static bool OutlinedLook
    {
        get => Outlines.Value;
        set => Outlines.Value = value;
    }

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes it see-through.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>How far the tint replaces the mesh's colours instead: 1 paints the mesh all over.</summary>
    public float Paint { get; init; }

    /// <summary>0 is lit by the world, 1 shows its own colour whatever the light, and more than 1 glows.</summary>
    public float Emission { get; init; }

    /// <summary>Black is the ink of the outlined look. Any other colour is a highlight.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>
    /// How wide the ink of the outlined look is drawn: <see cref="UsualOutline"/> is a pixel's line, a finer width a
    /// fainter line, a wider one a broader line, and 0 none. A highlight grows with this too.
    /// </summary>
    public float OutlineWidth { get; init; } = UsualOutline;

    /// <summary>
    /// Meshes have no textures; this lays light and dark bands across the mesh's length, its z, so many pairs of them
    /// a metre. A string of lamps runs along z, so each lamp is lit or dark as a whole.
    /// </summary>
    public float Bands { get; init; }

    /// <summary>Its y slides the <see cref="Bands"/>, a light and a dark one for each 1.</summary>
    public Vector2 TextureOffset { get; init; }

    /// <summary>
    /// Where something solid stands in front of it, it still shows, fainter. A piece that is being placed above a
    /// wall or behind one would otherwise be judged where the player cannot see it.
    /// </summary>
    public bool ShowsThrough { get; init; }

    public bool IsSeeThrough => Tint.A < 1;
    public bool IsHighlighted => OutlineColor != Color.Black && OutlineWidth > 0;

    /// <summary>A see-through shape of one colour, such as a piece that is not built yet.</summary>
    public static Material Ghost(Color color, float opacity = 0.62f) =>
        new()
        {
            Tint = color.WithAlpha(opacity),
            Paint = 0.6f,
            Emission = 0.45f,
            OutlineWidth = 0,
            ShowsThrough = true,
        };

    public Material Highlighted(Color color) => this with { OutlineColor = color, OutlineWidth = UsualOutline };
}
