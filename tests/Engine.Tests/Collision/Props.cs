using Engine.Collision;
using Engine.Meshes;

namespace Engine.Tests.Collision;

/// <summary>Things to bump into.</summary>
internal static class Props
{
    public static BoxCollider Box(Vector3 center, Vector3 size, string name = "Box") =>
        Scene.Active.Add(name, center).Add(new BoxCollider { Size = size });

    /// <summary>Wide enough to try the precision of anything that stands on it.</summary>
    public static BoxCollider Floor(float top) => Box(new(0, top - 0.5f, 0), new(4000, 1, 4000), "Floor");

    /// <summary>Rises toward +z from the middle of its lower edge.</summary>
    public static void Ramp(Vector3 foot, float degrees, float length)
    {
        var ramp = Box(foot, new(3, 0.2f, length));
        ramp.Center = new(0, -0.1f, length / 2);
        ramp.SceneObject.Rotate(-degrees, 0, 0);
    }

    public static MeshCollider Terrain(Vector3 position, float size, Func<Vector2, float> height) =>
        Scene
            .Active.Add("Terrain", position)
            .Add(new MeshCollider(MeshBuilder.Build(mesh => mesh.HeightField(new(size), 1, height, Color.White))));

    public static Ray DownFrom(Vector3 origin) => new(origin, Vector3.Down);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
