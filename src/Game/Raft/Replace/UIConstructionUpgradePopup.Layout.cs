/*
 * Lays out the upgrade popup and, through the out arguments and assignments, fills the widget
 * fields that Show writes to, so it has to run before Show.
 */
namespace Driftwake.Raft.Replace;

public sealed partial class UIConstructionUpgradePopup
{
    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            Theme.Centered(
                Theme.Portrait(out _currentLevel),
                Theme.Icon("arrow_right"),
                Theme.Portrait(out _nextLevel)
            ),
            Theme.Section("Replace.Needed", Theme.Centered(_ingredients.Select(slot => slot.Root))),
            Theme.Actions(
                _cancel = Theme.Button("Buttons.Cancel"),
                _ok = Theme.MainButton("Buttons.Upgrade", "upgrade")
            )
        );
}
