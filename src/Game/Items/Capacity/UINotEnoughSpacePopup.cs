/*
 * Draws the offer of a larger storage, for a backpack or a chest alike. A manager first names the
 * storage with ShowStorage, then sets the full flag with InventoryFull, and last calls Refresh,
 * which combines that flag with the cost to choose the buttons.
 */
namespace Driftwake.Items.Capacity;

public sealed class UINotEnoughSpacePopup : SlidingWindowPrefab
{
    private readonly ExtensionButtons _buttons = Create<ExtensionButtons>();
    private readonly Label _description = Theme.Paragraph();
    /// <summary>
    /// Build assigns both this and the portrait, so ShowStorage can only work on a popup that has
    /// been built.
    /// </summary>
    private WindowFrame _frame = null!;
    private Image _portrait = null!;
    private bool _isFull;

    public void Listen(Action onClose, Action onExtend, Action? onVideo, Action? onVideoOrDublons)
    {
        ListenClose(onClose);
        _buttons.Listen(onClose, onExtend, onVideo, onVideoOrDublons);
    }

    public override void Unlisten() => _buttons.Listen(null, null, null, null);

    /// <summary>The same popup sells the backpack's steps and a chest's: it shows which one would grow.</summary>
    public void ShowStorage(string header, string portrait)
    {
        _frame.Title.Localized(header);
        _portrait.Sprite = portrait;
    }

    /// <summary>Whether the storage has had its last step.</summary>
    public void InventoryFull(bool full) => _isFull = full;

    /// <summary>
    /// A full storage overrides the cost: the buttons get null whatever number comes in.
    /// InventoryFull alone changes nothing on screen until this runs.
    /// </summary>
    public void Refresh(string description, int cost)
    {
        _description.Text = description;
        _buttons.Show(_isFull ? null : cost);
    }

    protected override Widget Build() =>
        _frame = Theme.Popup(
            "Popups.NotEnoughSpace.Header",
            Theme.Portrait(out _portrait, "backpack"),
            _description,
            _buttons
        );
}
