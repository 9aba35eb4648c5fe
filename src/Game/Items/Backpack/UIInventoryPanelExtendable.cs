using Driftwake.Items.Capacity;
using Driftwake.Items.Cells;
using Driftwake.Items.Equipment;
using Driftwake.Quests.Targets;

namespace Driftwake.Items.Backpack;

/// <summary>A storage's cells over the offer of more.</summary>
public partial class UIInventoryPanelExtendable : AbstractPanel
{
    /// <summary>The belt's cell that a drag hint leads to: the first after the hook's.</summary>
    private const int BeltTarget = 1;

    [Inject]
    private readonly UpdateInterfaceTree _updateTree = null!;

    [Inject]
    private readonly Lazy<UIInventoryInfoPanelNEW> _equipment = null!;

    private readonly List<InteractableComponentInventory> _dragTargets = [];
    private readonly List<InteractableComponent> _cellTargets = [];
    private IStorage _storage = null!;

    public void SetInventory(IStorage storage) => _grid.Initialize(_storage = storage);

    public void Listen(
        Action<int, IStorage> onClick,
        Action<int, IStorage> onDrag,
        Action onBuy,
        Action onVideo,
        UIDragItem dragItem
    )
    {
        _grid.Listen(onClick, onDrag, dragItem);
        _buy.Listen(onBuy);
        _video.Listen(onVideo);
        _scrollTo.MoveToObject(1);
    }

    public override void Unlisten()
    {
        _grid.Unlisten();
        _buy.Unlisten();
        _video.Unlisten();
    }

    public void Refresh()
    {
        _grid.Refresh();
        RefreshInteractable();
    }

    /// <summary>Rebuilds the cells, and offers that step.</summary>
    public void Refresh(StorageModel.Level? next, IStorage storage)
    {
        SetInventory(storage);
        if (next is not null)
            _price.Text = $"{next.Cost}";
        InitializeInteractableInventory();
    }

    public void SetButtonVisible(bool buy, bool video, float extraHeight)
    {
        (_buy.IsActive, _video.IsActive, _offer.IsActive) = (buy, video, buy || video);
        _sizeFitter.Refresh(buy || video ? extraHeight : 0);
    }

    public void SetBlink(bool blink, int index) => _grid.Cells[index].SetBlink(blink);

    /// <summary>
    /// The tutorial knows a cell by its item's uid, or by its index while it is empty: its finger target and the drag
    /// of it onto the belt's second cell both take that one name.
    /// </summary>
    private void InitializeInteractableInventory()
    {
        _dragTargets.Clear();
        _cellTargets.Clear();
        foreach (var view in _grid.Cells.Take(_storage.Length))
        {
            var root = view.Root;
            _dragTargets.Add(root.Get<InteractableComponentInventory>() ?? root.Add<InteractableComponentInventory>());
            var target = root.Get<InteractableComponent>() ?? root.Add<InteractableComponent>();
            target.SetDirection(InteractableHandForcedDirection.FromParentCenter);
            _cellTargets.Add(target);
        }
        NameTargets();
    }

    private void RefreshInteractable()
    {
        // A manager may lay out a grown storage through SetInventory alone, which leaves its new cells without targets.
        if (_cellTargets.Count != _storage.Length)
            InitializeInteractableInventory();
        else
            NameTargets();
        _updateTree.Fire();
    }

    private void NameTargets()
    {
        var belt = _equipment.Value.BeltCell(BeltTarget);
        foreach (var (index, cell) in _storage.Cells.Index())
        {
            var uid = cell.Thing?.Uid.Uid ?? $"{index}";
            _dragTargets[index].Set(uid, belt);
            _cellTargets[index].SetComponentUid(uid);
        }
    }
}
