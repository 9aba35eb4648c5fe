namespace Driftwake.Art;

/// <summary>One rigid part of a model, drawn about the point that it turns on. It becomes an object of its name.</summary>
public sealed class Joint
{
    private readonly string _name;
    private readonly List<Joint> _children = [];
    private readonly List<Func<Component>> _components = [];

    internal Joint(string name, int seed) => (_name, Pen) = (name, new MeshBuilder(seed));

    public MeshBuilder Pen { get; }
    public Material Material { get; set; } = Material.Default;

    /// <summary>The resting pitch, yaw and roll.</summary>
    public Vector3 Angles { get; set; }

    public float Scale { get; set; } = 1;

    private Vector3 Position { get; init; }
    private Model? Attached { get; init; }
    private Mesh Mesh => field ??= Pen.ToMesh();

    /// <summary>A part that hangs from this one. With nothing drawn, it marks a place: a grip, a muzzle.</summary>
    public Joint Add(string name, Vector3 at = default, Action<MeshBuilder>? draw = null)
    {
        var child = Adopt(new Joint(name, Pen.Vary.Seed()) { Position = at });
        draw?.Invoke(child.Pen);
        return child;
    }

    /// <summary>A part that holds a copy of another model, sharing its meshes.</summary>
    public Joint Add(string name, Vector3 at, Model model) =>
        Adopt(new Joint(name, 0) { Position = at, Attached = model });

    /// <summary>Parts called name + "R" and name + "L". Place and draw the right one; the left is its mirror image.</summary>
    public (Joint Right, Joint Left) AddPair(string name, Vector3 at, Action<MeshBuilder> draw) =>
        (this, this).AddPair(name, at, draw);

    /// <summary>Gives every copy of this part a component: a light, an emitter.</summary>
    public Joint With(Func<Component> component)
    {
        _components.Add(component);
        return this;
    }

    internal SceneObject Build()
    {
        var part = new SceneObject(_name)
        {
            LocalPosition = Position,
            LocalEulerAngles = Angles,
            LocalScale = new Vector3(Scale),
        };
        if (Mesh.TriangleCount > 0)
            part.Add(new MeshRenderer(Mesh, Material) { CastsShadow = Material.Emission < 1 });
        foreach (var component in _components)
            part.Add(component());
        if (Attached is not null)
            part.AddChild(Attached.Build());
        foreach (var child in _children)
            part.AddChild(child.Build());
        return part;
    }

    internal Mesh Flatten() =>
        _children.Count == 0 && Scale == 1 && Angles == default ? Mesh : MeshBuilder.Build(Stamp);

    private void Stamp(MeshBuilder parent)
    {
        var pen = parent.At(Position).Turned(Quaternion.Euler(Angles)).Scaled(Scale);
        pen.Add(Mesh);
        Attached?.Root.Stamp(pen);
        foreach (var child in _children)
            child.Stamp(pen);
    }

    private Joint Adopt(Joint child)
    {
        _children.Add(child);
        return child;
    }
}
