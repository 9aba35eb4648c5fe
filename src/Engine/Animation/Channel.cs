using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>A property that clips can drive. Make each once and share it: clips blend only on the same channel.</summary>
/// <param name="read">The property as it is at rest.</param>
/// <param name="write">Sets the property, given what it was at rest and the clip's value.</param>
/// <param name="neutral">For values relative to the rest pose, the one that changes nothing.</param>
public sealed class Channel(
    Func<SceneObject, Vector4> read,
    Action<SceneObject, Vector4, Vector4> write,
    Vector4? neutral = null
)
{
    public static readonly Channel Position = new(
        part => part.Placement.AsVector4(),
        (part, rest, offset) => part.Placement = (rest + offset).AsVector3(),
        Vector4.Zero
    );

    /// <summary>Keyed as angles, so that a part can turn further than half way round.</summary>
    public static readonly Channel Rotation = new(
        part => part.LocalRotation.AsVector4(),
        (part, rest, angles) => part.LocalRotation = rest.AsQuaternion() * Quaternion.Euler(angles.AsVector3()),
        Vector4.Zero
    );

    public static readonly Channel Scale = new(
        part => part.LocalScale.AsVector4(),
        (part, rest, factor) => part.LocalScale = (rest * factor).AsVector3(),
        Vector4.One
    );

    public static readonly Channel Active = new(
        part => new Vector4(part.IsActive ? 1 : 0),
        (part, _, value) => part.IsActive = value.X > 0
    )
    {
        IsSwitch = true,
    };

    public static readonly Channel Opacity = Of<Widget>(
        w => w.Opacity,
        (w, value) => w.Opacity = Scalar.Clamp01(value)
    );
    public static readonly Channel Tint = Of<Widget>(w => w.Tint, (w, value) => w.Tint = value);
    public static readonly Channel Width = Of<Widget>(w => w.Width ?? w.Size.X, (w, value) => w.Width = value);
    public static readonly Channel Height = Of<Widget>(w => w.Height ?? w.Size.Y, (w, value) => w.Height = value);
    public static readonly Channel GraphicColor = Of<Graphic>(g => g.Color, (g, value) => g.Color = value);
    public static readonly Channel Fill = Of<Graphic>(g => g.FillAmount, (g, value) => g.FillAmount = value);

    /// <summary>Jumps from key to key and is never blended.</summary>
    internal bool IsSwitch { get; private init; }

    internal Vector4? Neutral => neutral;

    /// <summary>A number on the part, or on its component, of type <typeparamref name="T"/>.</summary>
    public static Channel Of<T>(Func<T, float> get, Action<T, float> set)
        where T : class =>
        new(part => new Vector4(get(part.Require<T>())), (part, _, value) => set(part.Require<T>(), value.X));

    public static Channel Of<T>(Func<T, Color> get, Action<T, Color> set)
        where T : class =>
        new(
            part => get(part.Require<T>()).ToVector(),
            (part, _, value) => set(part.Require<T>(), Color.FromVector(value))
        );

    internal Vector4 Read(SceneObject part) => read(part);

    internal void Write(SceneObject part, Vector4 rest, Vector4 value) => write(part, rest, value);
}
