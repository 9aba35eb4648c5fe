using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Production;

/// <summary>A station that turns what is dragged into it into the product of the chosen recipe.</summary>
public sealed class ManufactureManager(
    UIManufacturePanel view,
    ProcessesManager processes,
    StatisticsInc statisticsInc,
    ManufactureManager.Transitions transitions
) : ProductionPanel(StationKinds.Manufacture, view)
{
    // The lesson's dish, should a table give it to such a station, and its seconds during the lessons and after.
    private const string FirstDish = "FishFried";
    private const int FirstDishEarly = 3;
    private const int FirstDishLater = 180;

    /// <summary>The seconds by which speed-ups have put each station's clock ahead, by its uid.</summary>
    private readonly Dictionary<string, long> _boostTimeDictionary = [];

    private IManufacture Model => Instance.Manufacture;

    public override void Listen()
    {
        Register();
        view.Listen(Header, OnCollect, DragItem, OnSpeedUp);
        view.ListenRecipes(Carried.Storage, Instance.Recipes, OnRecipes, OnRecieptSelect);
        view.ContainerListen(Selection.OnClick, OnDrag, Instance.StorageInput);
        view.ContainerListen(null, null, Instance.StorageOutput);
        Carried.Listen(view.Refresh);
        Selection.Refresh();
        Instance.OnStoregesState += InstanceOnOnStoregesState;
        // A station that holds items but has no recipe to show, as when its saved choice is gone from the table, is
        // offered the list, or its panel would show no production and no way to choose one.
        if (
            Instance.IsEmptyStorages(Instance.Storages) == StationInstance.StoragesStateEnum.Empty
            || Model.Recipe is null
        )
            view.OpenRecipiesPanel();
        else
            view.OpenCraftWindow(Model.Recipe);
        Refresh();
    }

    public override void Unlisten()
    {
        Carried.Unlisten(view.Refresh);
        Instance.OnStoregesState -= InstanceOnOnStoregesState;
        base.Unlisten();
    }

    public override void Step()
    {
        if (view.RecipieWindowOpen)
            return;
        view.ShowButtonSpeedUp(
            Model.RecipeIsActual() && Advertise.IsVideoReady() && !Lessons.AreEarly,
            AdvertiseShow.NoInternet()
        );
        base.Step();
    }

    protected override void Advance()
    {
        Instance.Refresh(ProductionClock.Now + _boostTimeDictionary.GetValueOrDefault(Instance.Uid));
        if (Model.Recipe is { Result: [var product, ..] } recipe && product.Thing.Is(FirstDish))
            recipe.Duration = Lessons.AreEarly ? FirstDishEarly : FirstDishLater;
    }

    protected override void Refresh()
    {
        base.Refresh();
        view.Set(Model.Estimaged, 1 - Model.Percentage, Model.RecipeIsActual());
    }

    protected override bool FilterClick(Cell? picked, int index, CellContainer? target) =>
        target?.Storage != Instance.StorageOutput
        && (
            target?.Storage != Instance.StorageInput
            || picked is not { IsEmpty: false }
            || CellRules.FitsInput(Instance, picked, index)
        );

    /// <summary>
    /// Without a recipe the input's items have nothing left to wait for and only go back into empty cells, joining no
    /// stack on the way; with one they may also join a stack of their own kind.
    /// </summary>
    protected override bool PutFilter(Cell? target, int index, CellContainer? source) =>
        source?.Storage != Instance.StorageOutput
        && (
            source?.Storage != Instance.StorageInput
            || target is not { IsEmpty: false }
            || Model.Recipe is not null && CellRules.MayLeaveFor(target, source)
        );

    protected override void OnCollectedAll() => statisticsInc.Fire("interface.backpack.collectall");

    private void OnDrag(int index, IStorage storage)
    {
        if (Selection.OnDrag(index, storage) && storage.Cells[index].Thing is { } item)
            Count("Input", item.Uid);
    }

    private void OnSpeedUp()
    {
        if (!Model.RecipeIsActual())
            return;
        if (Instance.CalculateSteps > 1)
            processes.DecreaseProcessByTime(Instance.SecondsOfWork, Instance.SecondsOfWork - Model.Estimaged);
        else
            processes.RemoveProcessByTime(Model.Estimaged);
        _boostTimeDictionary[Instance.Uid] = _boostTimeDictionary.GetValueOrDefault(Instance.Uid) + Model.Estimaged;
    }

    private void OnRecipes()
    {
        if (HasOutput)
        {
            Log.Info("Now coooking");
            Alert("IsCooking");
        }
        else if (!DropInputContainer())
        {
            Log.Info("Inventory is full");
            Alert("FullInventory");
        }
        else
        {
            view.OpenRecipiesPanel();
            // Ends the production as a refresh would, forgetting that it was counted: a mark left behind would have
            // the next refresh give back a process of the same length again, which may be another station's.
            Instance.Stop();
        }

        Selection.Refresh();
    }

    /// <returns>False if it stopped at a stack that the player has no room for.</returns>
    private bool DropInputContainer() =>
        Array.TrueForAll(Instance.StorageInput.Cells, cell => cell.IsEmpty || Carried.TakeIn(cell));

    private void OnRecieptSelect(int index)
    {
        if (!DropInputContainer())
        {
            Alert("FullInventory");
            return;
        }

        Instance.SetRecipe(index);
        view.OpenCraftWindow(Model.Recipe);
        if (Instance.StoragesState == StationInstance.StoragesStateEnum.Empty)
            view.ShowRecipiesButton();
        // The time for which it stood empty is not work done.
        Advance();
        Refresh();
    }

    private void InstanceOnOnStoregesState(StationInstance.StoragesStateEnum state)
    {
        if (state == StationInstance.StoragesStateEnum.Empty)
            view.ShowRecipiesButton();
    }

    protected override void Alert(string uid) => transitions.Alert.Fire(uid);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
    }
}
