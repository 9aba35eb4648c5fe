namespace Driftwake.Quests.Targets;

/// <summary>A drag from its cell onto another; it is named only together with that other cell.</summary>
public sealed class InteractableComponentInventory : DragTarget
{
    private Widget? _target;

    protected override Widget From => Widget;
    protected override Widget? To => _target;

    public void Set(string uid, Widget? target)
    {
        base.SetComponentUid(uid);
        _target = target;
    }

    public override void SetComponentUid(string uid) { }
}
