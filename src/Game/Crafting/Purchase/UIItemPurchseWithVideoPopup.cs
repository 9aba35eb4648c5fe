/*
 * Lays out the missing items, their worth, a description and three buttons on a two-button base.
 * The inherited _ok stands for the video and _cancel for the shop, while _pay is added here and
 * needs its own listening and unlistening. Build fills the label and button fields, so it must run
 * before the other methods use them.
 */
namespace Driftwake.Crafting.Purchase;

public sealed class UIItemPurchseWithVideoPopup : UIPopupWindow2Buttons
{
    private readonly IngredientRow _missing = Create<IngredientRow>();
    private Label _cost = null!;
    private Label _description = null!;
    private UISimpleButton _pay = null!;

    public void Set(int cost, List<Ingredient> items, string description)
    {
        (_cost.Text, _description.Text) = ($"{cost}", description);
        // With no container to count in, the row shows the missing amounts and marks none as
        // lacking.
        _missing.Show(items, held: null);
    }

    /// <summary>
    /// The shop button takes the main style only when no video is offered beside it.
    /// </summary>
    public void ShowButtons(bool video, bool pay) =>
        (_ok.IsActive, _pay.IsActive, _cancel.Plate.Style) = (
            video,
            pay,
            video ? ButtonStyle.Secondary : ButtonStyle.Main
        );

    public void Listen(Action onVideo, Action onPay, Action onShop, Action onClose)
    {
        Listen(onClose, onCancel: onShop, onOk: onVideo);
        _pay.Listen(onPay);
    }

    public override void Unlisten()
    {
        base.Unlisten();
        _pay.Unlisten();
    }

    protected override Widget Build() =>
        Theme.Popup(
            "PurchseWithVideo.Header",
            out _close,
            _missing,
            Theme.Centered(Theme.Caption("PurchseWithVideo.Worth"), Theme.Price(out _cost)),
            _description = Theme.Paragraph(),
            Theme.Actions(
                _cancel = Theme.Button("PurchseWithVideo.Shop", "shop"),
                _pay = Theme.MainButton("Buttons.Buy"),
                _ok = Theme.VideoButton()
            )
        );
}
