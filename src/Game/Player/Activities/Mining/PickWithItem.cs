using Driftwake.Art.Sounds;
using Driftwake.Islands.ResOnIsland;

namespace Driftwake.Player.Activities.Mining;

/// <summary>Gathers from a node with the tool that it asks for, whether that is on the belt or in the backpack.</summary>
public abstract class PickWithItem(ThingUse itemForPick, string icon)
    : AudioActivity,
        IActivityNonThing,
        IActivityWithDurability
{
    private readonly string _toolName = $"{itemForPick}";

    [Inject("Belt")]
    private readonly StackContainer _belt = null!;

    [Inject("Backpack")]
    private readonly StackContainer _backpack = null!;

    [Inject]
    private readonly PickaxeHit _pickaxeHit = null!;

    [Inject]
    private readonly HelperRaycastForPickRes _aim = null!;

    private bool _isUse;

    public ThingUse Type => ThingUse.NonThing;
    public int Priority => 300;
    public string Icon => icon;
    public ThingUse ItemForPick { get; } = itemForPick;

    // Bare hands ask for no item and wear none down: an item with no use of its own is just whatever lies in the
    // first such cell, a plank or a fish, and gathering by hand must neither spend it nor wait for one to be carried.
    private bool IsByHand => ItemForPick == ThingUse.None;
    private Cell? Tool => IsByHand ? null : ToolIn(_belt) ?? ToolIn(_backpack);

    public bool Check() => _aim.IsRayCast() && _aim.GetUseItem() == _toolName && (IsByHand || Tool is not null);

    public void Act(Item? item)
    {
        if (IsByHand)
        {
            Sfx.PickUp.Play();
            Gather();
        }
        else if (!_isUse && Tool?.Thing?.Uid.Uid is { } uid)
        {
            UpdateAudioData(uid);
            Arms.Disable();
            Arms.Draw(uid);
            _isUse = Arms.Use(ItemForPick, Gather, PlayRandomInAudio);
        }
    }

    public bool IsUse() => _isUse;

    public void Disable() => _isUse = false;

    public void Step() { }

    public float GetDurability() => Tool?.DurabilityPercent ?? 0;

    [Inject]
    private void WatchArms() => Arms.PutAway += Disable;

    private Cell? ToolIn(StackContainer container)
    {
        foreach (var cell in container.Storage.Cells)
            if (cell.EqualByThingClass(ItemForPick))
                return cell;
        return null;
    }

    private void Gather()
    {
        _isUse = false;
        if (_aim.GetCollider()?.SceneObject is not { } node)
            return;

        _pickaxeHit.Fire(node);
        node.GetInChildren<Spark>()?.Show(_aim.GetHitPoint());
        PlayRandomOutAudio();
        Tool?.UseItem(1);
    }
}

public sealed class PickWithPickaxe() : PickWithItem(ThingUse.PickAxe, "icon_pickaxe");

public sealed class PickWithAxe() : PickWithItem(ThingUse.Axe, "icon_axe");

public sealed class PickWithEmptyHands() : PickWithItem(ThingUse.None, ContextActivity.HandIcon);
