using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// What a copy of a mesh takes to work out from its pose, kept with its renderer until the pose changes: most of a raft
/// or an island stands still from one frame to the next, and so does the eye that looks at it, often.
/// </summary>
internal sealed class KeptCopy
{
    private const float Upright = 0.99f;

    private int _pose = -1;
    private Matrix4x4 _localToWorld;
    private Matrix4x4 _toMesh;
    private bool _invertible;

    private Material? _material;
    private MeshInstance _instance;

    private GpuMesh? _facingMesh;
    private Vector3 _facingEye;
    private (long Facing, Vector3 EyeInMesh) _facing;

    /// <summary>The longest of the pose's axes; zero for a copy scaled to nothing.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the pose turns the mesh inside out, so that its triangles run the other way round.</summary>
    public bool Mirrored { get; private set; }

    /// <summary>Whether the mesh's up stays up, as a slab's must.</summary>
    public bool IsUpright { get; private set; }

    /// <summary>
    /// For a shadow pass: which one watches the copy, and the draw of its own from which the pose has stayed as it is.
    /// Null until one does, and again whenever the pose changes.
    /// </summary>
    public (object Watcher, int Draw)? StillSince { get; set; }

    public static KeptCopy Of(MeshRenderer renderer)
    {
        if (renderer.Kept is not KeptCopy kept)
            renderer.Kept = kept = new();
        kept.Follow(renderer.SceneObject);
        return kept;
    }

    /// <summary>What Mesh.glsl is told of the copy in a material, lit by some of the frame's point lights.</summary>
    public MeshInstance Instance(Material material, int lamps = 0)
    {
        if (!ReferenceEquals(material, _material))
            (_instance, _material) = (MeshInstance.Of(_localToWorld, material), material);
        return lamps == 0 ? _instance : _instance with { Shading = _instance.Shading with { X = lamps } };
    }

    /// <summary>The groups of a mesh's faces that may face an eye, and where the eye lies in the mesh's space.</summary>
    public (long Facing, Vector3 EyeInMesh) FacingFrom(GpuMesh mesh, Vector3 eye)
    {
        if (!_invertible)
            return (mesh.AllFacing, new Vector3(float.NaN));
        if (mesh != _facingMesh || eye != _facingEye)
        {
            var eyeInMesh = Vector3.Transform(eye, _toMesh);
            (_facing, _facingMesh, _facingEye) = ((mesh.FacingFrom(eyeInMesh), eyeInMesh), mesh, eye);
        }
        return _facing;
    }

    private void Follow(SceneObject place)
    {
        var version = place.PoseVersion;
        if (version == _pose)
            return;

        ref readonly var pose = ref place.LocalToWorld;
        _localToWorld = pose;
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        Scale = MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())));
        Mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        IsUpright = y.Y > Upright * Scale;
        _invertible = Matrix4x4.Invert(pose, out _toMesh);
        (_pose, _material, _facingMesh, StillSince) = (version, null, null, null);
    }
}
