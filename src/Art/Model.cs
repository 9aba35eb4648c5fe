using System.Runtime.CompilerServices;

namespace Driftwake.Art;

/// <summary>
/// The looks of one thing, drawn on first use and shared by every copy. Declare it as a public static field, which
/// names it, seeds its variation and puts it in the <see cref="ModelCatalogue"/>:
/// <code>
/// public static readonly Model Stump = new(m => m.Log(Vector3.Zero, Vector3.Up / 2, radius: 0.3f));
/// </code>
/// A model is in metres, faces z and, unless it floats or is held, stands on its origin.
/// </summary>
public sealed class Model
{
    private readonly Lazy<Joint> _root;

    /// <summary>A rigid model: one object with one mesh.</summary>
    public Model(Action<MeshBuilder> draw, [CallerMemberName] string name = "")
        : this(name, root => draw(root.Pen)) { }

    private Model(string name, Action<Joint> assemble)
    {
        Name = name;
        _root = new(() =>
        {
            var root = new Joint(name, Variation.SeedOf(name));
            assemble(root);
            return root;
        });
    }

    public string Name { get; }

    /// <summary>The whole model at rest as one mesh: for a collider, or to stamp into another model.</summary>
    public Mesh Mesh => field ??= Root.Flatten();

    public Bounds Bounds => Mesh.Bounds;

    internal Joint Root => _root.Value;

    /// <summary>A model of named parts that can be animated, switched off or given a material of their own.</summary>
    public static Model Rigged(Action<Joint> assemble, [CallerMemberName] string name = "") => new(name, assemble);

    /// <summary>The same drawing several times over, each with its own variation and its index.</summary>
    public static Model[] Variants(int count, Action<MeshBuilder, int> draw, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(i => new Model(m => draw(m, i), $"{name}{i + 1}"))];

    /// <summary>Draws the model now, on whichever thread asks: its first copy then finds it drawn, or waits for it.</summary>
    public void Prepare() => _ = _root.Value;

    /// <summary>A new copy, not yet in any scene.</summary>
    public SceneObject Build(Vector3 position = default, float yaw = 0)
    {
        var copy = Root.Build();
        (copy.LocalPosition, copy.LocalRotation) = (position, Quaternion.Euler(0, yaw, 0) * copy.LocalRotation);
        return copy;
    }

    public override string ToString() => Name;
}
