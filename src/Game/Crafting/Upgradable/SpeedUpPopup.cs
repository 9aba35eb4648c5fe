/*
 * Lays out the speed-up popup with a video button and a pay button, placed in the base class's
 * cancel and ok roles. Build creates both buttons, so it must run before Set or ShowVideoButton.
 */
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Upgradable;

public sealed class SpeedUpPopup : UIPopupWindow2Buttons
{
    private readonly Label _description = Theme.Paragraph();
    private readonly Label _videoText = Theme.Number();
    /// <summary>
    /// The same widget as _ok, kept under its own type because Set needs SetType.
    /// </summary>
    private ButtonWithCost _pay = null!;

    public void Set(string videoSpeedUp, int dublonsCost, string description)
    {
        (_videoText.Text, _description.Text) = (videoSpeedUp, description);
        // A price of 0 switches the button to its Free look instead of showing a zero cost.
        _pay.SetType(dublonsCost == 0 ? ButtonWithCost.CostType.Free : ButtonWithCost.CostType.Dublon, dublonsCost);
    }

    public void ShowVideoButton(bool show) => _cancel.IsActive = show;

    protected override Widget Build() =>
        Theme
            .Popup(
                "Popups.SpeedUp.Header",
                out _close,
                Theme.Centered(Theme.Icon("clock", Theme.LargeIcon)),
                _description,
                Theme.Actions(
                    _cancel = Theme.VideoButton(_videoText).Named("Video"),
                    // From below: from the screen's middle, the hand stood on the text above the button.
                    _ok = _pay =
                        Theme.CostButton().Named("Pay").Targeted("Pay").ComingFrom(InteractableHandForcedDirection.Down)
                )
            )
            .Window(nameof(SpeedUpPopup));
}
