using Driftwake.Items.Capacity;
using Driftwake.Items.Cells;
using Driftwake.Items.Selection;

namespace Driftwake.Items.Backpack;

/// <summary>A panel that shows a storage as a grid of drag cells, and sells its next extension.</summary>
/// <param name="model">Its storage's model in the extension table.</param>
/// <param name="extraHeight">The room that the offer takes under the cells.</param>
public abstract class ExtendableGridManager(
    UIInventoryPanelExtendable view,
    string model,
    string placement,
    float extraHeight
) : IBackpack
{
    [Inject]
    private readonly ExtendableBackpackSettings _settings = null!;

    [Inject]
    private readonly ExtensionCheckout _checkout = null!;

    [Inject]
    private readonly UIDragItem _dragItem = null!;

    [Inject]
    private readonly OnBack _onBack = null!;

    [Inject]
    private readonly SelectionManager _selection = null!;

    public abstract string Uid { get; }
    public abstract IStorage Inventory { get; }

    protected UIInventoryPanelExtendable Panel => view;
    protected SelectionManager Selection => _selection;

    /// <summary>Looked up at every use, since a storage can grow while its panel is closed.</summary>
    private StorageModel.Level? NextStep => _settings.FindNext(model, Inventory.Length);

    public void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() => view.Detach();

    public virtual void Listen()
    {
        RefreshNext();
        _selection.Listen(Refresh);
        // Things also arrive while the grid is open, as the overflow offer hands them over, and it must show them.
        Inventory.Listen(Refresh);
        view.Listen(OnClick, OnDrop, OnBuy, OnBuyVideo, _dragItem);
    }

    public virtual void Unlisten()
    {
        _selection.Unlisten(Refresh);
        Inventory.Unlisten(Refresh);
        view.Unlisten();
    }

    public virtual void Refresh() => view.Refresh();

    /// <summary>Rebuilds the grid and its offer.</summary>
    public void RefreshNext()
    {
        var next = NextStep;
        view.SetButtonVisible(buy: next?.Cost >= 0, video: next?.Cost < 0, extraHeight);
        view.Refresh(next, Inventory);
    }

    /// <summary>Grows the storage by one step, if it has one left.</summary>
    public void Next()
    {
        if (NextStep is not { } step)
            return;

        Resize(step.Size);
        view.SetInventory(Inventory);
    }

    public void NextWithRefresh()
    {
        Next();
        RefreshNext();
        Refresh();
    }

    public void OnYes() => NextWithRefresh();

    public void OnVideoSucces() => NextWithRefresh();

    public void OnBuy() => _checkout.IfAffordable(NextStep!, placement, OpenConfirmation);

    public void OnBuyVideo() =>
        _checkout.OfferVideoOrDublons(NextStep!, placement, (Action)NextWithRefresh + _onBack.Fire);

    protected virtual void OnClick(int index, IStorage storage) => _selection.OnClick(index, storage);

    protected virtual void OnDrop(int index, IStorage storage) => _selection.OnDrag(index, storage);

    protected abstract void Resize(int size);

    /// <summary>Opens the popup that takes the payment.</summary>
    protected abstract void OpenConfirmation();
}
