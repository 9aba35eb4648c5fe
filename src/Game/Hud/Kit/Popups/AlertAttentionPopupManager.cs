/*
 * Opens the attention popup with a fixed header and a description, which comes either from a uid
 * or from several sentences joined by spaces; both ways end in Refresh, which upper-cases the
 * header.
 */
namespace Driftwake.Hud.Kit.Popups;

public sealed class AlertAttentionPopupManager(UIAlertAttentionPopup view, OnBack onBack, LocalizationManager texts)
    : NoticeManager(view, onBack),
        IOpen<string>,
        IOpen<Sentence[]>
{
    public void Open(string uid) => Refresh(texts.PopupDescription(uid));

    /// <summary>Says the sentences one after the other, each with its places filled.</summary>
    public void Open(Sentence[] sentences) =>
        Refresh(string.Join(' ', sentences.Select(sentence => texts.GetText(sentence.Key, sentence.Values))));

    private void Refresh(string description) =>
        view.Refresh(texts.Get("Popups.Alert.Header").ToUpperInvariant(), texts.Get(PopupTexts.Attention), description);
}
