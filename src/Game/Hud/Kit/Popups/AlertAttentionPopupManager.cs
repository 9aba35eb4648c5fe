namespace Driftwake.Hud.Kit.Popups;

public sealed class AlertAttentionPopupManager(UIAlertAttentionPopup view, OnBack onBack, LocalizationManager texts)
    : NoticeManager(view, onBack),
        IOpen<string>
{
    public void Open(string uid) =>
        view.Refresh(
            texts.Get("Popups.Alert.Header").ToUpperInvariant(),
            texts.Get(PopupTexts.Attention),
            texts.PopupDescription(uid)
        );
}
