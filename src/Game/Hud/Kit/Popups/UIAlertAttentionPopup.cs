/*
 * Puts a heading between a notice's warning icon and its description; Refresh sets all three texts
 * as given, without upper-casing the header.
 */
namespace Driftwake.Hud.Kit.Popups;

public sealed class UIAlertAttentionPopup : NoticePopup
{
    private Label _attention = null!;

    public void Refresh(string header, string attention, string description) =>
        (_header.Text, _attention.Text, _description.Text) = (header, attention, description);

    protected override Widget Build() => Notice(Theme.Icon("warning", Theme.LargeIcon), _attention = Theme.Heading());
}
