/*
 * Lays out the popup that presents the sandbox, and fills the inherited _close and _ok that its
 * Listen callbacks belong to.
 */
namespace Driftwake.Shell.Flow;

public sealed class SandboxWindow : UIPopupWindow1Button
{
    protected override Widget Build() =>
        Theme.Popup(
            "Popups.Sandbox.Header",
            out _close,
            Theme.Stack(Theme.Portrait(out _, "Hammer")),
            Theme.Paragraph("Popups.Sandbox.Description"),
            Theme.Actions(_ok = Theme.MainButton("Popups.Sandbox.Play"))
        );
}
