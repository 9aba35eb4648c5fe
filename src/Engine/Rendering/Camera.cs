namespace Engine.Rendering;

/// <summary>Looks along its object's z axis, into the window or into a texture.</summary>
public sealed class Camera : Drawn<Camera>
{
    /// <summary>The enabled camera that is marked <see cref="IsMain"/>, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
                if (camera.IsMain)
                    return camera;
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Of the enabled cameras that have no <see cref="Target"/>, the window shows the highest.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>
    /// Meshes on these layers (arms, and what they hold) are drawn in front of the world, so that they never poke into
    /// it, and cast no shadow.
    /// </summary>
    public LayerMask FirstPersonLayers { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 2000;

    /// <summary>
    /// When set, the camera sees its layers against this colour (which may be clear) in a steady studio light, with no
    /// sky, sea or fog.
    /// </summary>
    public Color? Backdrop { get; set; }

    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-SceneObject.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SceneObject.Rotation));

    /// <summary>Half the view's height: one metre ahead for a perspective camera, anywhere for an orthographic one.</summary>
    public float HalfHeight => Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    private float PixelsPerUnit => PixelSize.Y / 2 / HalfHeight;

    /// <summary>
    /// Pixels from the bottom left, with the distance ahead in z. A point behind the camera comes out mirrored, with a
    /// negative z.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        const float leastDepth = 1e-5f;
        var seen = Vector3.Transform(world, WorldToView);
        var depth = Orthographic ? 1 : MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), leastDepth), seen.Z);
        return new(PixelSize / 2 + seen.XY * (PixelsPerUnit / depth), seen.Z);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var across = SceneObject.Rotation * new Vector3((pixel - PixelSize / 2) / PixelsPerUnit, 0);
        return Orthographic
            ? new(SceneObject.Position + across, SceneObject.Forward)
            : new(SceneObject.Position, SceneObject.Forward + across);
    }

    /// <summary>What the camera sees right now, enabled or not. With no window it is a plain picture.</summary>
    public Picture Photograph(int width, int height) =>
        Host.Current.Options.Photographer?.Photograph(this, width, height)
        ?? Picture.Filled(width, height, Backdrop ?? Sky.Current.Horizon);
}
