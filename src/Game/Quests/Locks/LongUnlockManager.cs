using Driftwake.Items.Backpack;
using Driftwake.Items.Cells;
using Driftwake.Items.Selection;
using Driftwake.Shell.Currency;

namespace Driftwake.Quests.Locks;

/// <summary>The side panel of a lock.</summary>
public sealed class LongUnlockManager(
    UILongUnlockPanel view,
    LongUnlockData locks,
    ItemDatabase items,
    ContainersFactory factory,
    SelectionManager selection,
    UIDragItem dragItem,
    DublonSignals dublons,
    LocalizationManager texts,
    OnBack onBack,
    LongUnlockManager.Transitions transitions
) : IBackpack
{
    private static readonly PerRun<string> Opened = new(() => "");

    private LongUnlock _lock = null!;
    private IStorage _storage = null!;

    /// <summary>The lock to show: the object's step names it just before the panel opens, and it stays the last one.</summary>
    public static string LockUid
    {
        get => Opened.Value;
        set => Opened.Value = value;
    }

    public string Uid => "LongUnlock";

    public void Attach(SceneObject parent)
    {
        view.Attach(parent);
        _lock = locks.Get(LockUid);
        _storage = factory.Container(_lock.Uid, _lock.Items.Count);
        Prepare();
        view.Set(_storage);
        Refresh();
    }

    public void Detach() => view.Detach();

    public void Listen()
    {
        // Known to the selection only while the panel listens: it keeps every storage that it is given, and one given
        // at each opening and never taken back would pile up there.
        selection.Register(_storage);
        selection.Listen(Refresh);
        selection.Filter(Filter);
        _lock = locks.Get(LockUid);
        view.Listen(
            OnClick,
            _lock.Keys,
            selection.OnClick,
            (index, storage) => selection.OnDrag(index, storage),
            dragItem,
            _lock.Picture
        );
        selection.Deselect();
    }

    public void Unlisten()
    {
        selection.Unlisten(Refresh);
        selection.Unfilter(Filter);
        selection.Deselect();
        selection.Unregister(_storage);
        view.Unlisten();
    }

    private void Refresh()
    {
        view.Refresh(_storage);
        Prepare();
        view.SetButton(Array.TrueForAll(_storage.Cells, UICellForLock.IsDone));
    }

    /// <summary>None of the item stands in an empty slot, to show what goes there, and a slot holds only what it needs.</summary>
    private void Prepare()
    {
        foreach (var (cell, need) in _storage.Cells.Zip(_lock.Items))
        {
            if (cell.IsEmpty)
                cell.Set(items.Get(need.Uid), 0, 0);
            cell.SetStackSize(need.Count);
        }
    }

    private bool Filter(Cell? cell, int index, CellContainer? container)
    {
        if (
            cell is not { Quantity: > 0, Thing: { } item }
            || container?.Storage.Cells.ElementAtOrDefault(index) is not { } target
        )
            return false;

        return container.Storage.Uid == _storage.Uid
            ? !_storage.Cells.Contains(cell) && target.Contains(item.Uid)
            : container.Storage.Uid == PlayerStorages.Backpack.Uid && (target.IsEmpty || target.Contains(item.Uid));
    }

    private void OnClick()
    {
        dublons.DublonAdd.Fire(_lock.Dublons, Uid);
        _storage.Clear(hardReset: true);
        onBack.Fire();
        transitions.Done.Fire(
            new(
                texts.Get("LongUnlock.Header." + _lock.Uid),
                texts.Get("LongUnlock.Description." + _lock.Uid),
                _lock.Dublons
            )
        );
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<LongUnlockDonePopupManager, LongUnlockDoneData> Done = windows.Window<
            LongUnlockDonePopupManager,
            LongUnlockDoneData
        >();
    }
}
