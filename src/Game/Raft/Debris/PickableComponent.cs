using Engine.Collision;

namespace Driftwake.Raft.Debris;

/// <summary>Marks an object that can be taken, and names its loot.</summary>
public sealed class PickableComponent : Component
{
    /// <summary>Raised when the object is switched off, for whatever reason.</summary>
    public new event Action? OnDestroy;

    public string Uid { get; set; } = "";

    /// <summary>Cleared once the hook has caught it: what hangs on the hook is spoken for.</summary>
    public bool IsPickable { get; set; } = true;

    public bool Special { get; set; }

    public void Enable()
    {
        SceneObject.IsActive = true;
        SceneObject.Get<Collider>()?.Enabled = true;
    }

    /// <summary>Nothing can find or touch it any more, though it is still seen.</summary>
    public void Disable() => SceneObject.Get<Collider>()?.Enabled = false;

    /// <summary>Only switches the object off. Its pool destroys it later.</summary>
    public new void Destroy()
    {
        if (Uid != "" && SceneObject.IsInScene)
            SceneObject.IsActive = false;
    }

    protected override void OnDisable() => OnDestroy?.Invoke();
}
