namespace Driftwake.Quests.Targets;

/// <summary>A cell of the belt, which need not be pressed if its tool is in the hand already.</summary>
public sealed class InteractableComponentBelt : InteractableComponent
{
    private Action<string>? _onSelect;

    public override bool WithShadow
    {
        get => false;
        set { }
    }

    public void Listen(Action<string> onSelect) => _onSelect = onSelect;

    public override void Select() => _onSelect?.Invoke(ComponentUid);
}
