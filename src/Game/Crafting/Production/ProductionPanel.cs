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

    /// <summary>Gives the selection the station's storages, its filters and its redraw: the first step of a listen.</summary>
    protected void Register() => Rules.Listen([.. Instance.Storages]);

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
        // Read from the cells, not stored as the station's state: that state follows both storages, and a silent
        // write of the output's alone could keep the station from telling that it has emptied.
        view.SetActiveCollect(HasOutput);
        view.Set(Instance.Manufacture.Estimaged);
    }

    /// <summary>Nothing is put into the output.</summary>
    protected virtual bool FilterClick(Cell? picked, int index, CellContainer? target) =>
        target?.Storage != Instance.StorageOutput || picked is not { IsEmpty: false };

    protected virtual bool PutFilter(Cell? target, int index, CellContainer? source) =>
        source?.Storage != Instance.StorageOutput || CellRules.MayLeaveFor(target, source);

    /// <summary>
    /// Takes, cell by cell, every stack that fits whole, and stops at the first empty cell. What was taken before that
    /// cell is still announced, or the cells would go on showing stacks that have gone.
    /// </summary>
    protected virtual void OnCollect()
    {
        var moved = false;
        foreach (var cell in Output)
        {
            if (cell.IsEmpty)
            {
                if (moved)
                    Announce();
                return;
            }
            if (!Carried.TakeIn(cell))
                continue;
            moved = true;
            Sfx.PickUp.Play();
        }
        Announce();
        OnCollectedAll();
    }

    /// <summary>The walk over the output reached its end.</summary>
    protected virtual void OnCollectedAll() { }

    protected void Announce()
    {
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
