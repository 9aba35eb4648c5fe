/*
 * Treats several tabs as one choice, passing the same callback and the same chosen uid to each of
 * them.
 */
namespace Driftwake.Hud.Kit.Buttons;

public sealed class UITabSwitchGroup(UITabSwitch[] switches) : Control
{
    public IReadOnlyList<UITabSwitch> Switches => switches;

    public void Listen(Action<string> onClick) => Array.ForEach(switches, tab => tab.Listen(onClick));

    public void Unlisten() => Array.ForEach(switches, tab => tab.Unlisten());

    /// <summary>
    /// Each tab compares the uid with its own, so the former choice goes dark; a uid that no tab
    /// has clears them all.
    /// </summary>
    public void SetSwitch(string type) => Array.ForEach(switches, tab => tab.CheckSwitch(type));

    public void SetSwitchVisible(string type, bool active)
    {
        foreach (var tab in switches.Where(tab => tab.Uid == type))
            tab.IsActive = active;
    }

    public void HideSwitches() => Array.ForEach(switches, tab => tab.IsActive = false);
}
