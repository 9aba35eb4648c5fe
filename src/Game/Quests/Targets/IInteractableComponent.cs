namespace Driftwake.Quests.Targets;

public enum InteractableViewType
{
    Square,
    Circle,
}

public enum InteractableHandForcedDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
    FromParentCenter,
}

/// <summary>Something on the screen that the tutorial can point at.</summary>
public interface IInteractableComponent
{
    Widget Widget { get; }
    string ComponentUid { get; }
    string Path { get; set; }

    /// <summary>It draws its own highlight, so the hand stays away.</summary>
    bool IsCustomizedSelect { get; }
    InteractableViewType Type { get; }
    InteractableHandForcedDirection ForcedDirection { get; }

    /// <summary>The hand casts its shadow here; a target on a busy backdrop may go without.</summary>
    bool WithShadow { get; set; }
    bool IsSelected { get; set; }

    void Listen(Action<string, string> onPress);
    void Unlisten();
    void Select();
    void Deselect();
    void SetComponentUid(string uid);
}
