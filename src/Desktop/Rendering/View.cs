using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A pose and a lens: what can be seen from it, and how large. This is where the game's space meets OpenGL's.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 _worldToView;
    private readonly Vector2 _halfSize;

    public View(
        Vector3 eye,
        Quaternion rotation,
        bool orthographic,
        float halfHeight,
        float near,
        float far,
        Vector2 pixels
    )
    {
        (Eye, Rotation, Orthographic, Near, Far, Pixels) = (eye, rotation, orthographic, near, far, pixels);
        _halfSize = new(halfHeight * pixels.X / pixels.Y, halfHeight);
        _worldToView =
            Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public bool Orthographic { get; }
    public float Near { get; init; }
    public float Far { get; init; }
    public Vector2 Pixels { get; }
    public Vector2 HalfSize => _halfSize;
    public Matrix4x4 WorldToView => _worldToView;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 WorldToClip
    {
        get
        {
            var lens = Matrix4x4.CreateScale(1 / _halfSize.X, 1 / _halfSize.Y, 1);
            var depth = Far - Near;
            (lens.M33, lens.M43, lens.M34, lens.M44) = Orthographic
                ? (2 / depth, -(Far + Near) / depth, 0, 1)
                : ((Far + Near) / depth, -2 * Far * Near / depth, 1, 0);
            return _worldToView * lens;
        }
    }

    public static View Of(Camera camera, Vector2 pixels) =>
        new(
            camera.SceneObject.Position,
            camera.SceneObject.Rotation,
            camera.Orthographic,
            camera.HalfHeight,
            camera.Near,
            camera.Far,
            pixels
        );

    public float DepthOf(Vector3 point) => Vector3.Transform(point, _worldToView).Z;

    /// <summary>Whether any of a ball is in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var seen = Vector3.Transform(center, _worldToView);
        if (seen.Z + radius < Near || seen.Z - radius > Far)
            return false;

        var reach = Orthographic
            ? _halfSize + new Vector2(radius)
            : _halfSize * seen.Z + radius * Vector2.SquareRoot(Vector2.One + _halfSize * _halfSize);
        return MathF.Abs(seen.X) <= reach.X && MathF.Abs(seen.Y) <= reach.Y;
    }

    /// <summary>The metres that one pixel covers at a point.</summary>
    public float PixelSizeAt(Vector3 point) => PixelSizeAt(point, Eye);

    /// <summary>The metres that one pixel would cover at a point, were this lens there.</summary>
    public float PixelSizeAt(Vector3 point, Vector3 eye) =>
        2 * _halfSize.Y / Pixels.Y * (Orthographic ? 1 : Vector3.Distance(point, eye));

    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 SightTo(Vector3 point) => Orthographic ? Forward : (point - Eye).Normalized;
}
