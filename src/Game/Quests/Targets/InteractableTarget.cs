namespace Driftwake.Quests.Targets;

/// <summary>What all targets share: an address, and someone to tell of a press.</summary>
public abstract class InteractableTarget : Component, IInteractableComponent
{
    private Action<string, string>? _onPress;
    private string _uid = "";

    public Widget Widget => (Widget)SceneObject;
    public virtual string ComponentUid => _uid;
    public string Path { get; set; } = "";
    public virtual bool IsCustomizedSelect => true;
    public InteractableViewType Type { get; set; }
    public InteractableHandForcedDirection ForcedDirection { get; private set; }
    public bool IsSelected { get; set; }

    /// <summary>Only a plain target takes the hand's shadow; the others draw their own hint, or sit in a cell.</summary>
    public virtual bool WithShadow
    {
        get => false;
        set { }
    }

    public virtual void SetComponentUid(string uid) => _uid = uid;

    public void SetDirection(InteractableHandForcedDirection direction) => ForcedDirection = direction;

    public void Listen(Action<string, string> onPress) => _onPress = onPress;

    public void Unlisten() => _onPress = null;

    public virtual void OnClick() => _onPress?.Invoke(Path, ComponentUid);

    public virtual void Select() { }

    public virtual void Deselect() { }
}
