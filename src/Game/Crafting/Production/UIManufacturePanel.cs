/*
 * Shows a production station as two pages, of which one is visible at a time. Build creates both
 * pages and the recipe list, so it has to run before either page is opened. ListenRecipes then
 * stores the recipes, the player's storage and the callback, which OpenRecipiesPanel needs to fill
 * its rows. OpenCraftWindow switches to the work page, whose time and bar are fed through Set.
 */
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>Two pages: the station's recipes, and the work on the chosen one.</summary>
public sealed class UIManufacturePanel : UIStationAbstractPanel
{
    private const float CellSize = 88;

    private static readonly Color Waiting = Theme.Muted.WithAlpha(0.3f);

    private readonly List<UIRecipieCell> _stationRecipies = [];
    private readonly UISimpleButton _reciepts = Theme.Button("Station.Recipes", "arrow_left");
    private readonly ProgressBar _progress = Theme.Bar(Theme.Food).Named("Wait");
    private readonly Label _product = Theme.Title().Centered();
    private Widget _recipiesPanel = null!;
    private Widget _stationPanel = null!;
    private Column _gridReciepts = null!;
    private IStorage _backpackStorage = null!;
    private StationRecipe[] _recipies = [];
    private Action<int>? _onRecieptSelect;

    /// <summary>
    /// ManufactureManager skips its whole step while this is true, so the station's time does not
    /// advance behind the recipe list.
    /// </summary>
    public bool RecipieWindowOpen => _recipiesPanel.IsActive;

    public void ListenRecipes(
        IStorage backpackStorage,
        StationRecipe[] recipes,
        Action onRecipes,
        Action<int> onRecieptSelect
    )
    {
        (_backpackStorage, _recipies, _onRecieptSelect) = (backpackStorage, recipes, onRecieptSelect);
        _reciepts.Listen(onRecipes);
    }

    public override void Unlisten()
    {
        _reciepts.Unlisten();
        // The rows themselves stay in the list for reuse; OpenRecipiesPanel gives them their
        // handlers again.
        _stationRecipies.ForEach(cell => cell.Unlisten());
        base.Unlisten();
    }

    public void ShowRecipiesButton() => _reciepts.IsActive = true;

    public void OpenRecipiesPanel()
    {
        (_recipiesPanel.IsActive, _stationPanel.IsActive) = (true, false);
        // Rows are only ever added, never removed: with 5 rows from an earlier list and 3 recipes
        // now, none is created and the loop below hides the last 2.
        while (_stationRecipies.Count < _recipies.Length)
        {
            _stationRecipies.Add(Create<UIRecipieCell>());
            _gridReciepts.AddChild(_stationRecipies[^1].Root);
        }

        foreach (var (i, cell) in _stationRecipies.Index())
        {
            cell.Root.IsActive = i < _recipies.Length;
            if (!cell.Root.IsActive)
                continue;
            cell.Set(_recipies[i], _recipies[i].CanCreate(_backpackStorage.Cells));
            // Each row captures its own index, which is the recipe's place in the array and what
            // SetRecipe later receives. The callback is read at the click, not here.
            cell.Listen(() => _onRecieptSelect?.Invoke(i));
            Targets.Mark(cell.Root, "Recipe" + _recipies[i].Product.Thing);
        }
    }

    /// <summary>Follows what the player carries.</summary>
    public void Refresh()
    {
        // Zip ends with the shorter list, so surplus hidden rows are passed over, and nothing
        // happens before the first rows exist.
        foreach (var (cell, recipe) in _stationRecipies.Zip(_recipies))
            cell.CanCreate(recipe.CanCreate(_backpackStorage.Cells));
    }

    /// <summary>
    /// Without a recipe the page still opens, but the product title and the first output cell are
    /// left as they were.
    /// </summary>
    public override void OpenCraftWindow(StationRecipe? reciept)
    {
        (_recipiesPanel.IsActive, _stationPanel.IsActive) = (false, true);
        base.OpenCraftWindow(reciept);
        if (reciept is null)
            return;
        _product.Localized($"{reciept.Product.Thing}.Name");
        // Only the first output cell says what will come out; the others keep what they show.
        if (GetConteiner(OutputName)?.Cells is [var first, ..])
            ShowPlaceholder(first, OutputName, reciept.Product);
    }

    /// <param name="progress">The share of the step that is still to run.</param>
    /// <param name="running">False while it waits for its ingredients, when the bar is a pale promise of the wait.</param>
    public void Set(long time, float progress, bool running)
    {
        Set(time);
        // The bar drains as the work goes on: 45 seconds into a step of 180 the share done is
        // 0.25, and the caller passes 0.75.
        _progress.Value = progress;
        _progress.Bar.Color = running ? Theme.Food : Waiting;
    }

    protected override float InputCellSize => CellSize;

    protected override void ContainerRegister()
    {
        base.ContainerRegister();
        Register(OutputName, CellSize);
    }

    protected override Widget Build() =>
        Theme.Panel(
            HeaderLabel,
            _recipiesPanel = new Column(
                Theme.Paragraph("Station.ChooseProduct"),
                Theme.List(out _gridReciepts)
            ).Growing(),
            _stationPanel = new Column(
                Theme
                    .Well(
                        _product,
                        Theme.Centered(Grid(InputName), StationLayout.Arrow(TimeLabel), Grid(OutputName)),
                        _progress.Spaced(Theme.Gap),
                        Theme.Paragraph("Station.DropInputs").Colored(Theme.Muted)
                    )
                    .CenteringContent()
                    .Growing(),
                Theme.Centered(SpeedUp = Theme.VideoButton("Station.Hurry").Hidden(), NoInternet),
                Theme.Actions(_reciepts, Collect = CollectButton("Station.Collect"))
            ).Growing()
        );
}
