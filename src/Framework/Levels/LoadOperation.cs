using Engine.Routines;

namespace Brimora.Levels;

/// <summary>A scene load under way. A routine that outlives the old scene can yield it.</summary>
public sealed class LoadOperation(Scene leaving)
{
    public bool IsDone => Scene.Active != leaving;

    /// <summary>A scene is built within one frame, so there is nothing between 0 and 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    public static implicit operator Wait(LoadOperation operation) => Wait.Until(() => operation.IsDone);
}
