/*
 * Reports its uid on release but does not highlight itself: the highlight changes when CheckSwitch
 * is given the chosen uid, normally through UITabSwitchGroup.
 */
using Driftwake.Quests.Targets;

namespace Driftwake.Hud.Kit.Buttons;

public sealed class UITabSwitch(string uid, Widget highlight) : Control, IPointerUpHandler
{
    private Action<string>? _onClick;

    public string Uid => uid;

    public void Listen(Action<string> onClick) => _onClick = onClick;

    public void Unlisten() => _onClick = null;

    public void ChooseSwitch() => highlight.IsActive = true;

    public void ResetSwitch() => highlight.IsActive = false;

    public void CheckSwitch(string chosen)
    {
        if (chosen != uid)
        {
            ResetSwitch();
            return;
        }

        ChooseSwitch();
        // Runs whenever this tab is chosen, by code as well as by a click, even if it was chosen
        // already.
        SceneObject.Get<InteractableComponent>()?.OnClick();
    }

    public void OnPointerUp(PointerEvent pointer) => _onClick?.Invoke(uid);
}
