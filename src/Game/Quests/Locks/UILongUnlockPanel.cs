/*
 * Draws a lock's panel: a row of slots, the texts and picture of the lock, and the button that
 * opens it. LongUnlockManager drives it, calling Set with the storage before Refresh, and Listen
 * to fill in the texts and connect the input. Unlisten disconnects the button and the slots but
 * leaves the texts and picture as they are.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Quests.Locks;

public sealed class UILongUnlockPanel : AbstractPanel
{
    /// <summary>
    /// The factory must make UICellForLock, because Refresh casts each slot to it.
    /// </summary>
    private readonly UIDragContainerDisplay _slots = Theme
        .Cells(size: UICellForLock.Side)
        .Named("Lock")
        .Add(new UIDragContainerDisplay(() => Create<UICellForLock>()));
    private readonly Label _header = Theme.Heading();
    private readonly Label _description = Theme.Text();
    private readonly Label _caption = Theme.Strong();
    private readonly UISimpleButton _button;
    /// <summary>
    /// Assigned by Build, so Listen can set the sprite only after the panel has been built.
    /// </summary>
    private Image _picture = null!;

    public UILongUnlockPanel() => _button = Theme.Button(ButtonStyle.Main, _caption).Named("Open");

    public void Set(IStorage storage)
    {
        // One column per cell keeps the slots in a single row, so a lock with 3 items gets 3
        // columns.
        _slots.Grid.Columns = storage.Length;
        _slots.Initialize(storage);
    }

    public void Refresh(IStorage storage)
    {
        _slots.Refresh();
        // Slots and cells are paired by position, so the storage must be the one last given to
        // Set.
        foreach (var (slot, cell) in _slots.Cells.Cast<UICellForLock>().Zip(storage.Cells))
            slot.ShowCount(cell);
    }

    /// <summary>Grey until every slot holds what it needs.</summary>
    public void SetButton(bool enabled) => _button.Interactable = enabled;

    public void Listen(
        Action onClick,
        LongUnlock.TextKeys texts,
        Action<int, IStorage> onInventory,
        Action<int, IStorage> onInventoryDrag,
        UIDragItem dragItem,
        string icon
    )
    {
        _header.Localized(texts.Header, TextCase.Upper);
        _description.Localized(texts.Description);
        _caption.Localized(texts.Button, TextCase.Upper);
        _picture.SetSprite(icon);
        _button.Listen(onClick);
        _slots.Listen(onInventory, onInventoryDrag, dragItem);
    }

    public override void Unlisten()
    {
        _button.Unlisten();
        _slots.Unlisten();
    }

    protected override Widget Build() =>
        Theme.Panel(
            _header,
            new Row(Theme.Portrait(out _picture), _description.Growing()) { Spacing = Theme.Wide },
            Theme.Well(new Spacer(), _slots, new Spacer()).Growing(),
            Theme.Actions(_button)
        );
}
