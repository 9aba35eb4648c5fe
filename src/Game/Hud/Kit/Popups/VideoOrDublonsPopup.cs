/*
 * Offers a video or a payment in dublons on the two-button base, where cancel stands for the video
 * and ok for the payment.
 */
namespace Driftwake.Hud.Kit.Popups;

public sealed class VideoOrDublonsPopup : UIPopupWindow2Buttons
{
    private Label _header = null!;
    private Label _description = null!;
    private ButtonWithCost _pay = null!;

    public void Set(int dublonsCost, string headerText, string descrText)
    {
        (_header.Text, _description.Text) = (headerText.ToUpperInvariant(), descrText);
        // A cost of 0 selects the Free look; a cost of 50 selects Dublon with 50 as its figure.
        _pay.SetType(dublonsCost == 0 ? ButtonWithCost.CostType.Free : ButtonWithCost.CostType.Dublon, dublonsCost);
    }

    /// <summary>
    /// The order differs from the base, which takes close, cancel, ok. All are plain Actions, so
    /// swapped arguments would still compile.
    /// </summary>
    public new void Listen(Action onVideo, Action onDublons, Action onClose) =>
        base.Listen(onClose, onCancel: onVideo, onOk: onDublons);

    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            _description = Theme.Paragraph(),
            Theme.Actions(_cancel = Theme.VideoButton(), _ok = _pay = Theme.CostButton().Named("Pay"))
        );
}
