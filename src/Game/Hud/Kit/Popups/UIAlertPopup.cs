namespace Driftwake.Hud.Kit.Popups;

public class UIAlertPopup : NoticePopup
{
    public void Refresh(string header, string description) => (_header.Text, _description.Text) = (header, description);

    protected override Widget Build() => Notice(Theme.Icon("info", Theme.LargeIcon));
}
