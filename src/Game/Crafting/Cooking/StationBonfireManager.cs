/*
 * Runs the bonfire's window, tying the panel and the selection rules to the timed slots of the
 * base class. Attach tells the inventory which raw items are accepted, and Listen wires the panel
 * to the handlers here. A drop goes to the one input cell, Refresh derives the recipe from what
 * lies there, and OnCook empties the cell and starts a slot. OnBack returns the raw thing to the
 * backpack instead.
 */
using Brimora.Utils;
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Items.Backpack;
using Driftwake.Items.Capacity;
using Driftwake.Items.Cells;
using Driftwake.Items.Selection;

namespace Driftwake.Crafting.Cooking;

/// <summary>The bonfire, beside the backpack: one raw thing is dragged in, and cooks in the first free slot.</summary>
public sealed class StationBonfireManager : TimedStationManager, IBackpack
{
    /// <summary>The lesson's dish, which the cap does not hold up.</summary>
    private const string FirstDish = "FishFried";

    private readonly UIStationBonfirePanel _view;
    private readonly SelectionManager _selection;
    private readonly DragInventoryManagerExtendable _inventory;
    private readonly UIDragItem _dragItem;
    private readonly Transitions _transitions;
    private readonly CellRules _rules;

    public StationBonfireManager(
        UIStationBonfirePanel view,
        SelectionManager selection,
        DragInventoryManagerExtendable inventory,
        StackContainer backpack,
        UIDragItem dragItem,
        Transitions transitions
    )
        : base(StationKinds.Bonfire, view)
    {
        (_view, _selection, _inventory, Backpack, _dragItem, _transitions) = (
            view,
            selection,
            inventory,
            backpack,
            dragItem,
            transitions
        );
        _rules = new(selection, FilterClick, PutFilter, Refresh);
    }

    protected override int GetCost() => 0;

    protected override StackContainer Backpack { get; }

    /// <summary>
    /// Only cell 0 is used, so the input storage must have at least one.
    /// </summary>
    private Cell Input => Instance.StorageInput.Cells[0];

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        RefreshAvailableItems();
    }

    public override void Listen()
    {
        _rules.Listen(Instance.StorageInput, Instance.StorageOutput);
        _view.Listen(Texts.Get("Station.Manufacture", Instance.Name), dragItem: _dragItem);
        _view.ListenInput(OnBack, OnCook, OnDropZone);
        _view.ContainerListen(_selection.OnClick, OnDrag, Instance.StorageInput);
        _view.ShowAccepted(Instance.Recipes);
        base.Listen();
        _selection.Refresh();
    }

    public override void Unlisten()
    {
        _rules.Unlisten();
        base.Unlisten();
    }

    protected override void Refresh()
    {
        _view.Refresh(Instance.StorageInput);
        if (RecipeFor(Input) is { } recipe)
            _view.SetRecipe(recipe);
        else
            _view.ResetRecipe();
        // When nothing fitting lies in the input, the first recipe stands in, so that the input
        // cell is still marked for some raw thing. Without recipes nothing is marked.
        if ((RecipeFor(Input) ?? Instance.Recipes.FirstOrDefault()) is { } lesson)
            _view.UpdateInteractable(lesson);
    }

    /// <summary>
    /// The slot is finished in a callback handed to Pay, not here, so its time does not change
    /// before Pay runs it.
    /// </summary>
    protected override void OnSpeedUp(int slot) =>
        Pay(SpeedUpCosts[slot], "speedup_craft_cell", () => ChangeTimes(() => Slots.Finish(slot)));

    /// <summary>
    /// Opening the popup changes nothing yet: the slot is unlocked from its OnYes.
    /// </summary>
    protected override void OnFirstBuy(int slot) =>
        _transitions.YesVideo.Fire(new("ProductionSlot", OnYes: () => Unlock(slot)));

    protected override void Alert(string uid) => _transitions.Alert.Fire(uid);

    protected override void OfferRoom(Action then) => _transitions.NotEnoughSpaceOpen.Fire([then]);

    protected override void Clear(int slot, int gained)
    {
        _selection.Refresh();
        RefreshAvailableItems();
        base.Clear(slot, gained);
    }

    /// <summary>
    /// A recipe counts by its first ingredient alone, here and in RecipeFor, so one with an empty
    /// Consume would throw.
    /// </summary>
    private void RefreshAvailableItems() =>
        _inventory.SetAvailableItems([.. Instance.Recipes.Select(recipe => recipe.Consume[0].Item)]);

    /// <summary>
    /// The first match wins, so two recipes that start from the same raw thing would always yield
    /// the earlier one. Null means that nothing here can be cooked from the cell.
    /// </summary>
    private StationRecipe? RecipeFor(Cell cell) =>
        Array.Find(Instance.Recipes, recipe => cell.Contains(recipe.Consume[0].Thing));

    private void OnCook()
    {
        // With no fitting recipe or no free slot the tap does nothing, and the input keeps its
        // thing.
        if (RecipeFor(Input) is not { } recipe || FreeSlot() is not { } slot)
            return;
        // Without a process the player gets a hint and keeps the raw thing. The first dish is let
        // through while the lessons are early, so that the lesson can go on.
        if (!HasProcess && !(recipe.Product.Thing.Is(FirstDish) && Lessons.AreEarly))
        {
            Processes.ShowNeedMore();
            return;
        }

        // The recipe was found from this cell, so it has to be held in a variable before the cell
        // is emptied.
        Input.Reset();
        Sfx.Sizzle.Play();
        Count("Cook", recipe.Product.Thing);
        // Recipes last seconds but slots are given ticks: 90 seconds become 900,000,000.
        Cook(slot, recipe.Product, recipe.Duration * TimeSpan.TicksPerSecond);
    }

    private void OnBack()
    {
        if (Input.Thing is not { } raw)
            return;
        // Room is checked before anything moves, so with a full backpack the thing stays in the
        // input.
        if (!Backpack.IsEnoughSpace(raw.Uid, Input.Quantity))
        {
            // The method passes itself along, so a later try starts again from the first check and
            // copes with an input that has changed meanwhile.
            OfferRoom(OnBack);
            return;
        }

        // Put reads the quantity from the input cell, so the cell may be reset only afterwards.
        Backpack.Put(raw.Uid, Input.Quantity);
        Input.Reset();
        RefreshAvailableItems();
        Refresh();
    }

    private void OnDrag(int index, IStorage storage)
    {
        // Counted only if the selection accepted the drag and the cell now holds something, so
        // refused drops do not show up in the count.
        if (_selection.OnDrag(index, storage) && storage.Cells[index].Thing is { } raw)
            Count("Input", raw.Uid);
    }

    /// <summary>
    /// A drop anywhere on the zone is treated as one on input cell 0, and then also as a click on
    /// that cell's interactable component, if it has one.
    /// </summary>
    private void OnDropZone()
    {
        OnDrag(0, Instance.StorageInput);
        _view.InputStorageInteractableClick();
        UpdateTree.Fire();
    }

    /// <summary>The recipe follows from what lies in the input, so the tap chooses none.</summary>
    private bool FilterClick(Cell? picked, int index, CellContainer? target) =>
        Instance.Recipes.Length > 0
        && target?.Storage != Instance.StorageOutput
        && (
            target?.Storage != Instance.StorageInput
            || picked is not { IsEmpty: false }
            || RecipeFor(picked) is not null
        );

    /// <summary>
    /// Refuses to put down anything that comes from the output. What comes from the input must pass
    /// MayLeaveFor, and other sources are let through.
    /// </summary>
    private bool PutFilter(Cell? target, int index, CellContainer? source) =>
        source?.Storage != Instance.StorageOutput
        && (source?.Storage != Instance.StorageInput || CellRules.MayLeaveFor(target, source));

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
        public readonly OpenSignal<NotEnoughSpacePopupManager, Action?[]> NotEnoughSpaceOpen = windows.Window<
            NotEnoughSpacePopupManager,
            Action?[]
        >();
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesVideo = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
    }
}
