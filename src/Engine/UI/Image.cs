using Engine.Rendering;
using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>Shows a sprite. It asks for no room of its own, but given one side it takes the other from the sprite.</summary>
public class Image : Graphic
{
    private SpriteFile? _file;

    public Image(string sprite = "", float? size = null)
        : base([]) => (Sprite, Width, Height) = (sprite, size, size);

    /// <summary>A name from <see cref="SpriteCatalog"/>; the empty name shows nothing.</summary>
    public string Sprite
    {
        get;
        set
        {
            if (Relayout(ref field, value))
                _file = SpriteCatalog.Find(value);
        }
    } = "";

    /// <summary>A photograph or a camera's view, shown in place of the sprite.</summary>
    public Texture? Texture
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Above 0, a border this wide in the sprite's own units keeps its size while the middle stretches.</summary>
    public float Slice { get; set; }

    public bool LacksSprite => _file is null && Sprite != "";

    private float Aspect => Texture is { } texture ? (float)texture.Width / texture.Height : _file?.Aspect ?? 1;

    internal override void Paint(DrawList list)
    {
        if ((Texture ?? (object?)_file) is not { } source || Frame.IsEmpty)
            return;

        var width = MathF.Min(Frame.Width, Frame.Height * Aspect);
        var rect = KeepsAspect && Slice == 0 ? Rect.Around(Frame.Center, new(width, width / Aspect)) : Frame;
        list.Add(
            new(Texture is null ? DrawKind.Sprite : DrawKind.Texture, rect, Color) { Source = source, Spread = Slice }
        );
    }

    private protected override float MeasureWidth() =>
        MathF.Max(base.MeasureWidth(), Slice == 0 ? Height * Aspect ?? 0 : 0);

    private protected override float MeasureHeight(float width) =>
        MathF.Max(base.MeasureHeight(width), Slice == 0 ? Width / Aspect ?? 0 : 0);
}
