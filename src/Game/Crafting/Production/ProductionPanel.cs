using Brimora.Stepping;
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Purchase;
using Driftwake.Items.Backpack;
using Driftwake.Items.Cells;
using Driftwake.Items.Selection;
using Driftwake.Shell.Advertising;

namespace Driftwake.Crafting.Production;

/// <summary>The panel of a station that works by itself. The station counts its time only while this is open.</summary>
public abstract class ProductionPanel(string kind, UIStationAbstractPanel view)
    : StationPanel(kind, view),
        IBackpack,
        IStepable
{
    private readonly ProductionClock _clock = new();

    [Inject]
    protected SelectionManager Selection { get; init; } = null!;

    [Inject]
    protected StackContainer Carried { get; init; } = null!;

    [Inject]
    protected AdvertiseShow Advertise { get; init; } = null!;

    [Inject]
    protected UIDragItem DragItem { get; init; } = null!;

    protected string Header => Texts.Get("Station." + Uid, Instance.Name);
    protected Cell[] Output => Instance.StorageOutput.Cells;
    protected bool HasOutput => Array.Exists(Output, static cell => !cell.IsEmpty);

    private CellRules Rules => field ??= new(Selection, FilterClick, PutFilter, Refresh);

    public override void Listen()
    {
        Rules.Listen([.. Instance.Storages]);
        Selection.Refresh();
    }

    public override void Unlisten()
    {
        Rules.Unlisten();
        base.Unlisten();
    }

    public virtual void Step()
    {
        if (!_clock.TakeTurn())
            return;
        Advance();
        Refresh();
    }

    protected virtual void Advance() => Instance.Refresh(ProductionClock.Now);

    protected virtual void Refresh()
    {
        view.Refresh(Instance.StorageInput);
        view.Refresh(Instance.StorageOutput);
        view.SetActiveCollect(HasOutput);
        view.Set(Instance.Manufacture.Estimaged);
    }

    /// <summary>Nothing is put into the output.</summary>
    protected virtual bool FilterClick(Cell? picked, int index, CellContainer? target) =>
        target?.Storage != Instance.StorageOutput || picked is not { IsEmpty: false };

    protected virtual bool PutFilter(Cell? target, int index, CellContainer? source) =>
        source?.Storage != Instance.StorageOutput || CellRules.MayLeaveFor(target, source);

    protected virtual bool IsOpen(int outputCell) => true;

    /// <summary>Takes every stack that fits whole.</summary>
    protected virtual void OnCollect()
    {
        if (!HasOutput)
            return;
        foreach (var cell in Output.Where((_, i) => IsOpen(i)))
            if (Carried.TakeIn(cell))
                Sfx.PickUp.Play();
        Selection.Refresh();
        Instance.StorageOutput.Fire();
    }

    /// <summary>Doubles every stack, as far as a stack goes.</summary>
    protected void OnVideo()
    {
        foreach (var cell in Output.Where(cell => cell.Quantity < cell.Thing?.StackSize))
            cell.SafeAdd(cell.Quantity);
        Refresh();
    }
}
