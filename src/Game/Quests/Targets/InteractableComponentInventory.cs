namespace Driftwake.Quests.Targets;

public sealed class InteractableComponentInventory : DragTarget
{
    private Widget? _target;

    protected override Widget From => Widget;
    protected override Widget? To => _target;

    public void Set(string uid, Widget? target)
    {
        SetComponentUid(uid);
        _target = target;
    }
}
