/*
 * Lays out a popup with a portrait, a description and an OK button, whose texts and icon come from
 * its manager through Refresh. Build must run before Listen or Refresh, since it assigns the
 * header, close button and icon they use.
 */
namespace Driftwake.Items.StatusStorages;

public sealed class UIGoToStatusStoragePopup : AbstractWindowPrefab
{
    private readonly Label _description = Theme.Paragraph();
    private readonly UISimpleButton _okButton = Theme.MainButton("Buttons.Ok");
    private UISimpleButton _closeButton = null!;
    private Label _header = null!;
    private Image _icon = null!;

    public void Listen(Action? onOk, Action? onClose)
    {
        _okButton.Listen(onOk);
        _closeButton.Listen(onClose);
        // The close button and the window's own closing share one handler.
        ListenClose(onClose);
    }

    public override void Unlisten() => Listen(null, null);

    public void Refresh(string headerKey, string descriptionKey, string buttonKey, string icon)
    {
        _header.Localized(headerKey, TextCase.Upper);
        _description.Localized(descriptionKey);
        _okButton.Caption!.Localized(buttonKey);
        _icon.SetSprite(icon);
    }

    protected override Widget Build() =>
        Theme.Popup(out _header, out _closeButton, Theme.Portrait(out _icon), _description, Theme.Actions(_okButton));
}
