using Brimora.Stepping;
using Brimora.Utils;
using Driftwake.Player.Activities.Mining;
using Driftwake.Player.Arms;
using Driftwake.Player.Combat;

namespace Driftwake.Player.Activities;

/// <summary>
/// Decides what the action buttons do. Each stands for the belt cell of its index, and the first also for whatever
/// the player looks at that can be used without a tool.
/// </summary>
public sealed class ActivityController(List<IActivity> activities, ArmsDrawer arms) : IStepable
{
    private readonly IActivity[] _itemActivities =
    [
        .. activities.Where(activity => activity.Type != ThingUse.NonThing),
    ];
    private readonly IActivityNonThing[] _contexts =
    [
        .. activities.OfType<IActivityNonThing>().OrderByDescending(activity => activity.Priority),
    ];

    private IStorage _belt = null!;
    private IActivity?[] _slots = [];
    private string[] _icons = [];
    private bool _isDisable = true;
    private int _currentButton;
    private string _lastItem = "";

    /// <summary>A context activity acts once for a press, and not again until the arms are still.</summary>
    private bool _contextIsArmed;

    private bool _contextHeldButton;
    private bool _contextWasPressed;

    public bool IsPaused => false;

    public void Init(int amountButtons, IStorage storage)
    {
        (_belt, _slots) = (storage, new IActivity?[amountButtons]);
        _icons = [.. Enumerable.Repeat("", amountButtons)];
        Activate(true);
    }

    public void Activate(bool active)
    {
        _isDisable = !active;
        Refresh();
        for (var i = 0; !active && i < _slots.Length; i++)
        {
            _slots[i]?.Disable();
            _slots[i] = Get(ThingUse.None);
        }
    }

    public void Step()
    {
        Refresh();
        _contextIsArmed |= !ArmsDrawer.IsAnimate;
    }

    /// <param name="index">The button, which is also the belt cell.</param>
    /// <param name="forTool">
    /// The press is meant for the item in the cell, not for whatever in view has taken the first button over.
    /// </param>
    /// <returns>Whether the press went to an item on the belt.</returns>
    public bool PressButton(int index, bool forTool = false)
    {
        D.Log("!!!PressButton!!!");
        if (_isDisable || _slots[index] is null)
            return false;

        if (index != _currentButton)
        {
            arms.Disable();
            _slots[_currentButton]?.Disable();
            _currentButton = index;
        }

        Refresh();
        var activity = forTool && ItemOn(index) is { } item ? Get(item.Use) : _slots[index];
        if (activity is { Type: not ThingUse.NonThing } tool)
        {
            tool.Act(ItemOn(index));
            return true;
        }

        if (_contextIsArmed && !forTool)
        {
            _slots[index]?.Act(null);
            (_contextIsArmed, _contextWasPressed) = (false, true);
        }
        return false;
    }

    public string[] GetActiveIcons() => _icons;

    /// <summary>A fresh array each call, so a caller may keep or change it; a per-frame reader asks <see cref="IsUse"/>.</summary>
    public bool[] GetUses()
    {
        var uses = new bool[_slots.Length];
        for (var i = 0; i < uses.Length; i++)
            uses[i] = IsUse(i);
        return uses;
    }

    /// <summary>Whether button <paramref name="index"/>'s activity is in the middle of an action; allocates nothing.</summary>
    public bool IsUse(int index) => _slots[index]?.IsUse() == true;

    public bool IsBlinkingIcon() => _slots is [IActivityNonThing, ..] && _contextIsArmed;

    /// <summary>For the first button; -1 unless it holds a bow.</summary>
    public int GetAmountAmmo() =>
        _slots is [LongrangeWeapon bow, ..] && ItemOn(0) is { } item && bow.GetWeapon(item.Uid.Uid)
            ? bow.GetAmountAmmo()
            : -1;

    public float GetDurability(int index) =>
        _slots[index] is IActivityWithDurability mining ? mining.GetDurability()
        : index == 0 && IsBlinkingIcon() ? 0
        : _belt.Cells[index].DurabilityPercent;

    /// <summary>A use that has no activity of its own gets the melee weapon's.</summary>
    public IActivity? Get(ThingUse type)
    {
        foreach (var activity in _itemActivities)
            if (activity.Type == type)
                return activity;
        return type == ThingUse.Weapon ? null : Get(ThingUse.Weapon);
    }

    private Item? ItemOn(int button) => _belt.Cells[button].Thing;

    private void Refresh()
    {
        if (_isDisable)
            return;

        for (var i = 0; i < _slots.Length; i++)
            (_slots[i], _icons[i]) = ItemOn(i) is { } item ? (Get(item.Use), item.Icon) : (null, "");

        var context = Array.Find(_contexts, static activity => activity.Check());
        if (context is null && _contextWasPressed && _contextHeldButton)
        {
            _contextWasPressed = false;
            arms.Disable();
            _contextHeldButton = false;
        }
        else
        {
            _contextHeldButton = context is not null;

            // What is in view brings its own hands (building and mining their tools), so the arms are left alone.
            if (context is not null)
            {
                (_slots[0], _icons[0]) = (context, context.Icon);
                context.Step();
                return;
            }
        }
        DrawArms();
    }

    private void DrawArms()
    {
        if (_slots[_currentButton] is null)
        {
            arms.Disable();
            return;
        }

        var uid = ItemOn(_currentButton)!.Uid.Uid;
        if (uid != _lastItem)
            arms.Disable();
        arms.Draw(_lastItem = uid);
    }
}
