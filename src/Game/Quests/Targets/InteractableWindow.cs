namespace Driftwake.Quests.Targets;

public interface IInteractableWindow
{
    string WindowUid { get; }
    bool IsActive { get; }

    void Listen(Action onUpdate);
    void Unlisten();
}

/// <summary>Marks a window of the target tree, and tells when it comes and goes.</summary>
public sealed class InteractableWindow(string uid) : Component, IInteractableWindow
{
    private Action? _onUpdate;

    public string WindowUid => uid;
    public bool IsActive => SceneObject.IsActiveInHierarchy;

    public void Listen(Action onUpdate) => _onUpdate = onUpdate;

    public void Unlisten() => _onUpdate = null;

    protected override void OnEnable() => _onUpdate?.Invoke();

    protected override void OnDisable() => _onUpdate?.Invoke();
}
