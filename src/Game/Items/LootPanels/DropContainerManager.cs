using Driftwake.Items.Backpack;
using Driftwake.Items.Cells;
using Driftwake.Items.Intake;
using Driftwake.Items.Loot;
using Driftwake.Items.Selection;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Statistics;

namespace Driftwake.Items.LootPanels;

/// <summary>The loot of the open container, beside the backpack. The container goes once it has been emptied.</summary>
public sealed class DropContainerManager(
    UIDropContainerPanel view,
    Loot.DropContainerManager containers,
    SelectionManager selection,
    UIDragItem dragItem,
    LocalizationManager localization,
    AddItemGroup addItemGroup,
    InventoryObserver intake,
    AddBufferedItem addBufferedItem,
    DublonSignals dublons,
    RemoveDropContainer removeDropContainer,
    StatisticsInc statistics,
    ScreenStateChange screenStateChange,
    DropContainerManager.Transitions transitions
) : IBackpack
{
    private Container _current = null!;
    private bool _isWindowOpened;

    /// <summary>
    /// A take-all that did not fit waits in the intake for room, with the container it was made for and its loot as it
    /// was sent. It belongs to that container alone, and only while that loot stays as it was.
    /// </summary>
    private Waiting? _waiting;

    public string Uid => "DropContainer";

    private Storage Contents => _current.ItemsToDrop;
    private Cell[] FilledCells => Array.FindAll(Contents.Cells, cell => !cell.IsEmpty);

    public void Attach(SceneObject parent)
    {
        (_current, _isWindowOpened) = (containers.Current!, true);
        // Another container's loot that waits for room stays where it is, in that container, to be taken anew.
        if (_waiting?.Container != _current)
            Withdraw();
        view.Attach(parent);
        view.Set(Contents);
        view.ShowVideoButton(_current is { TypeDropContainers: not TypeDropContainers.Enemy, IsDoubled: false });
        Refresh();
    }

    public void Detach() => view.Detach();

    /// <remarks>
    /// The loot is handed to the selection only while the window listens, and taken back when it stops: every crate
    /// has storage of its own, and one left registered after its window would outlive the crate itself.
    /// </remarks>
    public void Listen()
    {
        selection.Register(Contents);
        selection.Listen(Refresh);
        selection.Filter(Filter);
        screenStateChange.Listen(OnScreenState);
        view.Listen(
            localization.Get(_current.TitleKey),
            _current.Icon,
            OnTakeAll,
            OnDouble,
            selection.OnClick,
            (index, storage) => selection.OnDrag(index, storage),
            dragItem
        );
        selection.Deselect();
    }

    public void Unlisten()
    {
        selection.Unlisten(Refresh);
        selection.Unfilter(Filter);
        selection.Deselect();
        selection.Unregister(Contents);
        screenStateChange.Unlisten(OnScreenState);
        view.Unlisten();
    }

    public void Refresh()
    {
        // What was taken by hand, or doubled, since the take-all no longer waits: the room would give the old count.
        if (_waiting is { } waiting && !waiting.Holds(Contents))
            Withdraw();

        view.Refresh();
        view.RefreshDescription(Contents);
        var isGift =
            _current.TypeDropContainers
            is >= TypeDropContainers.ChristmasGiftbox1
                and <= TypeDropContainers.ChristmasGiftbox4;
        view.SetDoubleCost(isGift ? -1 : 0);
    }

    /// <summary>
    /// Nothing goes into the loot, not even in exchange: so a loot item lands only on an empty cell or a stack of its
    /// own, since one that does not stack would trade places with the one it is dropped on.
    /// </summary>
    public bool Filter(Cell? cell, int index, CellContainer? container)
    {
        if (cell?.Thing is not { } item || container is null || container.Storage == Contents)
            return false;

        var target = container.Storage.Cells[index];
        return selection.SelectedContainer?.Storage != Contents
            || target.IsEmpty
            || item.Stackable && target.Contains(item.Uid);
    }

    public void OnTakeAll()
    {
        // Loot that waits for room already, as after a declined offer of a larger backpack, is offered that room
        // again: sent once more, it would wait twice and be given twice.
        if (_waiting is { } earlier && intake.Awaits(earlier.Errand))
        {
            addBufferedItem.Fire();
            return;
        }

        // The coins leave the loot at once, since they are paid whether the rest fits or not.
        var placement = "DropContainer." + _current.Name;
        foreach (var coins in FilledCells.Where(cell => cell.Contains("Dublon")))
        {
            dublons.DublonAdd.Fire(coins.Quantity, placement);
            coins.Reset();
        }

        var cells = FilledCells;
        var container = _current;
        var waiting = _waiting = new(container, cells, () => OnRoomMade(container));
        addItemGroup.Fire(
            new()
            {
                Cells = cells,
                OnSpaceEnough = CloseWindow,
                BufferedAction = waiting.Errand,
                Placement = placement,
            }
        );
        if (!intake.Awaits(waiting.Errand))
            _waiting = null;
    }

    /// <summary>The button has played its video by the time it reports the click.</summary>
    public void OnDouble() => OnCompleteVideo();

    public void OnCompleteVideo()
    {
        foreach (var cell in FilledCells)
            cell.Put(cell.Thing!, cell.Quantity);
        _current.IsDoubled = true;
        view.ShowVideoButton(false);
        Refresh();
    }

    private void Withdraw()
    {
        if (_waiting is { } waiting)
            intake.Withdraw(waiting.Errand);
        _waiting = null;
    }

    /// <summary>
    /// The loot was given with the room that was made for it, so its container goes, once. Another container's panel
    /// withdraws this wait as it opens, so the container is still the one shown.
    /// </summary>
    private void OnRoomMade(Container container)
    {
        _waiting = null;
        if (container == _current)
            CloseWindow();
    }

    public void CloseWindow()
    {
        // Once: a take-all that waited for room closes when the room comes, which may be long after the loot was taken
        // by hand and the window went; closing again would count the loot twice and go back from some other window.
        if (!_isWindowOpened)
            return;

        _isWindowOpened = false;
        removeDropContainer.Fire();
        statistics.Fire("interface.backpack.exit");
        statistics.Fire("player.loot." + _current.Uid);
        transitions.Back.Fire();
        screenStateChange.Fire(ScreenState.None);
        containers.Destroy(_current);
    }

    /// <summary>The window says this as it closes, which a popup above it does not make it do.</summary>
    private void OnScreenState(ScreenState state)
    {
        if (state != ScreenState.None || FilledCells.Length != 0 || !_isWindowOpened)
            return;

        // Emptied by hand: the window is closing already, so there is nothing to go back from.
        _isWindowOpened = false;
        removeDropContainer.Fire();
        statistics.Fire("player.loot." + _current.Uid);
        containers.Destroy(_current);
    }

    public sealed record Transitions(OnBack Back);

    /// <summary>A take-all that waits for room: its container, what each loot cell held, and its errand.</summary>
    private sealed class Waiting(Container container, Cell[] sent, Action errand)
    {
        private readonly (Cell Cell, ThingType Uid, int Quantity)[] _sent = Array.ConvertAll(sent, cell =>
            (cell, cell.Thing!.Uid, cell.Quantity)
        );

        public Container Container { get; } = container;
        public Action Errand { get; } = errand;

        public bool Holds(Storage contents)
        {
            if (contents != Container.ItemsToDrop)
                return false;
            foreach (var (cell, uid, quantity) in _sent)
                if (!cell.Contains(uid) || cell.Quantity != quantity)
                    return false;
            return true;
        }
    }
}
