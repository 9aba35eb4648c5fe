using Engine.UI;
using Engine.UI.Drawing;
using Color = Engine.Maths.Color;

namespace Desktop.Interface;

/// <summary>
/// Puts one widget's rectangles into the interface's batch. They are clipped and partly filled here, by cutting them,
/// so that nothing but a change of texture ends a batch.
/// Its space is measured in the pixels of the stamps: for a widget at rest, that is the screen itself.
/// </summary>
internal readonly struct Brush
{
    /// <summary>A scaled widget is rasterised at one of this many sizes per doubling, so a tween fills no atlas.</summary>
    private const float SizesPerOctave = 2;

    private const float Tolerance = 1e-4f;

    private readonly Matrix3x2 _fromWidget;
    private readonly Matrix3x2 _toScreen;
    private readonly Rect _clip;
    private readonly Rect _frame;
    private readonly FillMode _fillMode;
    private readonly float _fillAmount;
    private readonly InterfaceBatch _batch;

    public Brush(in Placement placement, float canvasScale, InterfaceBatch batch)
    {
        _batch = batch;
        var m = placement.ToScreen;
        var drift = new Vector4(m.M11 - canvasScale, m.M12, m.M21, m.M22 - canvasScale);
        IsOnPixels = drift.Length() < Tolerance;

        var zoom = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length()) / canvasScale;
        var octaves = Math.Clamp(MathF.Round(MathF.Log2(zoom) * SizesPerOctave) / SizesPerOctave, -2, 2);
        Scale = canvasScale * float.Exp2(octaves);

        _fromWidget = IsOnPixels ? m : Matrix3x2.CreateScale(Scale);
        _toScreen = IsOnPixels ? Matrix3x2.Identity : Matrix3x2.CreateScale(1 / Scale) * m;
        _clip = new(Vector2.Round(placement.Clip.Min), Vector2.Round(placement.Clip.Max));
        _frame = placement.Frame.Transformed(_fromWidget);
        (_fillMode, _fillAmount) = (placement.FillMode, placement.FillAmount);
    }

    /// <summary>Neither turned nor scaled, so that stamps can be laid pixel on pixel.</summary>
    public bool IsOnPixels { get; }

    /// <summary>Stamp pixels to a unit.</summary>
    public float Scale { get; }

    public Rect FromWidget(Rect rect) => rect.Transformed(_fromWidget);

    public void Draw(uint texture, Rect rect, Rect uv, Color bottom, Color top)
    {
        var polygon = new Polygon(rect, uv, Premultiplied(bottom), Premultiplied(top));
        if (_fillAmount < 1 && _fillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            KeepSector(texture, ref polygon);
        else if (_fillAmount < 1)
            KeepBand(ref polygon);
        Submit(texture, ref polygon);
    }

    private static Vector4 Premultiplied(Color color)
    {
        // A colour brightened past its limit pales toward white. Clamping each channel would turn gold to lemon.
        var rgb = Vector3.Max(new(color.R, color.G, color.B), Vector3.Zero);
        if (MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z)) is > 1 and var peak)
            rgb = Vector3.Lerp(rgb / peak, Vector3.One, Scalar.Clamp01(2 * (peak - 1)));
        return new Vector4(rgb, 1) * Scalar.Clamp01(color.A);
    }

    private void KeepBand(ref Polygon polygon)
    {
        var growth = _fillMode switch
        {
            FillMode.Rightward => Vector2.UnitX,
            FillMode.Leftward => -Vector2.UnitX,
            FillMode.Upward => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        polygon.Keep(_frame.Center + growth * _frame.Size * (_fillAmount - 0.5f), -growth);
    }

    /// <summary>More than half a disc is not convex, so its first half is drawn by itself.</summary>
    private void KeepSector(uint texture, ref Polygon polygon)
    {
        var side = _fillMode == FillMode.Clockwise ? Vector2.UnitX : -Vector2.UnitX;
        if (_fillAmount > 0.5f)
        {
            var firstHalf = polygon;
            firstHalf.Keep(_frame.Center, side);
            Submit(texture, ref firstHalf);
        }

        var (sin, cos) = float.SinCosPi(2 * _fillAmount);
        polygon.Keep(_frame.Center, _fillAmount > 0.5f ? -side : side);
        polygon.Keep(_frame.Center, new(-cos * side.X, sin));
    }

    private void Submit(uint texture, ref Polygon polygon)
    {
        if (!IsOnPixels)
            polygon.Transform(_toScreen);
        polygon.KeepWithin(_clip);
        if (polygon.Count < 3)
            return;

        for (var i = 1; i < polygon.Count - 1; i += 2)
            _batch.Add(texture, polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, polygon.Count - 1)]);
    }
}
