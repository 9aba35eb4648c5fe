/*
 * Shows a locked container: its heading and picture under a lock, a preview of the loot, and two
 * buttons for breaking it. Listen fills in the texts and handlers, while Set and Refresh pass the
 * loot on to the preview grid.
 */
using Driftwake.Items.Slots;

namespace Driftwake.Items.LootPanels;

public sealed class UIDropContainerClosedPanel : AbstractPanel
{
    private readonly UIDropContainerDisplay _inventory = UIDropContainerDisplay.Create();
    private readonly UISimpleButton _onBreakVideo = Theme.VideoButton("Loot.Force").Named("Video");
    private readonly UISimpleButton _onBreakAxe = Theme.MainButton("Loot.Pick", "Lockpick");
    private readonly Label _header = Theme.Heading();
    /// <summary>
    /// Assigned by Build through its out argument, so Listen can set the sprite only once the panel
    /// has been built.
    /// </summary>
    private Image _image = null!;

    public void Listen(string header, string sprite, Action onBreak, Action onBreakAxe)
    {
        (_header.Text, _image.Sprite) = (header, sprite);
        _onBreakVideo.Listen(onBreak);
        _onBreakAxe.Listen(onBreakAxe);
    }

    /// <summary>
    /// Makes the cells that Refresh then fills by number, so it has to come first for each storage
    /// of another length.
    /// </summary>
    public void Set(IStorage storage) => _inventory.Initialize(storage);

    /// <summary>
    /// Touches the video button alone; the Lockpick button stays as it is.
    /// </summary>
    public void SetVideoButtonVisible(bool visible) => _onBreakVideo.IsActive = visible;

    public void Refresh(int number, Cell cell, string name, Color colour) =>
        _inventory.Refresh(number, cell, name, colour);

    protected override Widget Build() =>
        Theme.Panel(
            _header,
            new Spacer(),
            Theme
                .Portrait(out _image, size: 176)
                .Holding(Theme.Icon("lock", Theme.LargeIcon).Floating(Anchor.BottomRight, -Theme.Corner)),
            Theme.Paragraph("Loot.Locked").Spaced(Theme.Wide),
            _inventory,
            new Spacer(),
            Theme.Actions(_onBreakVideo, _onBreakAxe)
        );
}
