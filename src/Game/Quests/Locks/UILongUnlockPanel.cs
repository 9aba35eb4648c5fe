using Driftwake.Items.Cells;

namespace Driftwake.Quests.Locks;

public sealed class UILongUnlockPanel : AbstractPanel
{
    private readonly UIDragContainerDisplay _slots = Theme
        .Cells(size: UICellForLock.Side)
        .Named("Lock")
        .Add(new UIDragContainerDisplay(() => Create<UICellForLock>()));
    private readonly Label _header = Theme.Heading();
    private readonly Label _description = Theme.Text();
    private readonly UISimpleButton _button = Theme.MainButton("Buttons.Open");
    private Image _picture = null!;

    public void Set(LongUnlock data, IStorage storage)
    {
        _header.Localized(data.Keys.Header, TextCase.Upper);
        _description.Localized(data.Keys.Description);
        _button.Caption!.Localized(data.Keys.Button);
        _picture.SetSprite(data.Picture);
        _slots.Grid.Columns = storage.Length;
        _slots.Initialize(storage);
    }

    public void Refresh(IStorage storage)
    {
        _slots.Refresh();
        foreach (var (slot, cell) in _slots.Cells.Cast<UICellForLock>().Zip(storage.Cells))
            slot.ShowCount(cell);
        _button.Interactable = Array.TrueForAll(storage.Cells, UICellForLock.IsDone);
    }

    public void Listen(
        Action onClick,
        Action<int, IStorage> onInventory,
        Action<int, IStorage> onInventoryDrag,
        UIDragItem dragItem
    )
    {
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
