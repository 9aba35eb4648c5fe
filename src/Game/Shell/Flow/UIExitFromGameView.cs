namespace Driftwake.Shell.Flow;

public sealed class UIExitFromGameView : UIPopupWindow2Buttons
{
    protected override Widget Build() =>
        Theme.Popup(
            "Popups.Exit.Header",
            out _close,
            Theme.Paragraph("Popups.Exit.Description"),
            Theme.Actions(_ok = Theme.Button("Popups.Exit.Quit"), _cancel = Theme.MainButton("Popups.Exit.Stay"))
        );
}
