/*
 * Fills an alert from one uid, which selects its header, its description and its picture from the
 * AlertIcons table.
 */
namespace Driftwake.Hud.Kit.Popups;

public sealed class AlertPopupManager(UIAlertPopup view, OnBack onBack, LocalizationManager texts)
    : NoticeManager(view, onBack),
        IOpen<string>
{
    public void Open(string uid)
    {
        view.Refresh(texts.PopupHeader(uid), texts.PopupDescription(uid));
        view.SetSign(Tables.Load<AlertIcons>().For(uid));
    }
}
