using Engine.Meshes;

namespace Engine.Rendering;

/// <summary>Shows a mesh at its object's pose. Renderers that share a mesh are drawn together, so share them.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Drawn<MeshRenderer>
{
    private (Mesh? Mesh, int Pose) _boundsOf = (null, -1);

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Default;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whatever the renderer keeps of this copy from one frame to the next; the engine never reads it.</summary>
    public object? Kept { get; set; }

    public bool Visible
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var pose = SceneObject.PoseVersion;
            if (_boundsOf.Pose != pose || _boundsOf.Mesh != Mesh)
            {
                field = (Mesh?.Bounds ?? default).Transformed(SceneObject.LocalToWorld);
                _boundsOf = (Mesh, pose);
            }
            return field;
        }
    }
}
