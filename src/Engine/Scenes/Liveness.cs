using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>A reference outlives the thing it points at; these ask whether the thing is still there.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
