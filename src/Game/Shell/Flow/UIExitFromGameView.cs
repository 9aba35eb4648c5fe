namespace Driftwake.Shell.Flow;

public sealed class UIExitFromGameView : UIPopupWindow2Buttons
{
    private Label _description = null!;

    /// <summary>Says whether what was played reached the disk, since a player who reads that it did will quit on it.</summary>
    public void ShowSaved(bool saved) =>
        _description.Localized(saved ? "Popups.Exit.Description" : "Popups.Exit.NotSaved");

    protected override Widget Build() =>
        Theme.Popup(
            "Popups.Exit.Header",
            out _close,
            _description = Theme.Paragraph("Popups.Exit.Description"),
            Theme.Actions(_ok = Theme.Button("Popups.Exit.Quit"), _cancel = Theme.MainButton("Popups.Exit.Stay"))
        );
}
