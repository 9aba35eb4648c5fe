namespace Engine.Scenes;

/// <summary>A named way to build an object tree.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>One copy that never enters a scene, to read sizes and settings from.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>A copy that is not in the scene yet: nothing in it is injected or awake.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name + "(Clone)";
        return copy;
    }

    /// <summary>A live copy, placed in its parent as the template has it.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A live copy that already has this world pose when it wakes.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        copy.SetParent(parent);
        return copy;
    }
}

/// <summary>A template whose root is, or carries, a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : class
{
    public new T Sample => base.Sample.Require<T>();

    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Require<T>();
}
