/*
 * Shows the backpack's level and cell count, with buttons for its next step. The panel holds no
 * state of the storage: its caller passes handlers through Listen and ready texts through SetText,
 * and the cost given there decides what the shared button row offers.
 */
namespace Driftwake.Items.Capacity;

public sealed class UIBackpackInfoPanel : AbstractWindowPrefab
{
    private readonly ExtensionButtons _buttons = Create<ExtensionButtons>();
    private readonly Label _level = Theme.Number();
    private readonly Label _cells = Theme.Number();

    public void Listen(Action onClose, Action onDublons, Action onVideo, Action onExtend)
    {
        // The order matters, since most of these are plain actions of one type: the fourth handler
        // lands in the slot that UINotEnoughSpacePopup fills with its video-or-dublons choice.
        _buttons.Listen(onClose, onDublons, onVideo, onExtend);
        ListenClose(onClose);
    }

    /// <summary>
    /// Nulls in all four slots drop the handlers that Listen gave to the buttons.
    /// </summary>
    public override void Unlisten() => _buttons.Listen(null, null, null, null);

    /// <param name="cost">Null for a backpack that has had its last step.</param>
    public void SetText(string levels, string slots, int? cost)
    {
        (_level.Text, _cells.Text) = (levels, slots);
        // Null is passed on as it is, since 0 would mean a step that costs a video.
        _buttons.Show(cost);
    }

    protected override Widget Build() =>
        Theme.Popup(
            "Backpack.Header",
            Theme.Columns(
                Theme.Portrait(out _, "backpack"),
                Theme
                    .Panel(
                        Theme.Field("Backpack.Level", _level),
                        Theme.Divider(),
                        Theme.Field("Backpack.Cells", _cells)
                    )
                    .Growing()
            ),
            Theme.Paragraph("Backpack.About"),
            _buttons
        );
}
