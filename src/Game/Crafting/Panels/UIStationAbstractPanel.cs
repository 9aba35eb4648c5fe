using Driftwake.Crafting.Records;
using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cells;
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Panels;

/// <summary>What the stations' views share: a header, and cells that mirror the station's storages.</summary>
public abstract class UIStationAbstractPanel : AbstractPanel
{
    protected const string InputName = "Input";
    protected const string OutputName = "Output";

    private readonly Dictionary<string, Container> _containers = [];
    private UIDragItem? _dragItem;

    // A layout places those of these that its station has a use for.
    protected Label HeaderLabel { get; } = Theme.Heading().Centered();
    protected Label TimeLabel { get; } = Theme.Number();
    protected Widget NoInternet { get; } = Theme.Caption("Station.Offline").Hidden();
    protected UISimpleButton? SpeedUp { get; set; }
    protected UISimpleInteractableButton? Collect { get; set; }

    [Inject]
    protected UpdateInterfaceTree UpdateTree { get; init; } = null!;

    /// <summary>Registers the containers as the view is made, before its layout places their rows.</summary>
    protected UIStationAbstractPanel() => ContainerRegister();

    protected virtual float InputCellSize => CellFrame.Side;

    public void Listen(string header, Action? onCollect = null, UIDragItem? dragItem = null, Action? onSpeedUp = null)
    {
        (HeaderLabel.Text, _dragItem) = (header.ToUpperInvariant(), dragItem);
        SpeedUp?.Listen(onSpeedUp);
        Collect?.Listen(onCollect);
    }

    public override void Unlisten()
    {
        SpeedUp?.Unlisten();
        Collect?.Unlisten();
        // The cells too: one view serves every station of its kind, and a cell left bound would go on taps and drops
        // acting on the storage of the station shown last, which not every panel unbinds itself.
        foreach (var container in _containers.Values)
            container.Cells.ForEach(cell => cell.Unlisten());
    }

    public void SetActiveCollect(bool active)
    {
        if (active)
            Collect?.SetSpriteActive();
        else
            Collect?.SetSpriteDeactive();
    }

    public virtual void ShowButtonSpeedUp(bool show, bool noInternet)
    {
        NoInternet.IsActive = noInternet;
        SpeedUp?.IsActive = show && !noInternet;
    }

    public Container? GetConteiner(string uid) => _containers.GetValueOrDefault(uid);

    /// <summary>Without callbacks, the cells only show what they hold.</summary>
    public virtual void ContainerListen(Action<int, IStorage>? onClick, Action<int, IStorage>? onDrag, IStorage storage)
    {
        if (ContainerOf(storage) is not { } container)
        {
            Log.Error($"[{GetType().Name} container == null in ContainerListen] ");
            return;
        }

        var whole = container.Resize(storage.Length);
        foreach (var (i, cell) in container.Cells.Index())
        {
            // A recipe may have named the cell after its ingredient; each listen gives it its place back.
            Targets.MarkCell(cell.Root, $"{i}");
            cell.Listen(i, onClick, onDrag, _dragItem!, storage);
        }
        if (!whole)
        {
            Log.Error($"[{GetType().Name}] on {SceneObject.Path.Replace('/', '.')} UIDragItemCell prefab is null");
            return;
        }
        UpdateTree.Fire();
    }

    /// <summary>Drops the cells' actions; the cells stay for the next listen.</summary>
    public virtual void ContainerUnlisten(IStorage storage)
    {
        if (GetConteiner(NameOf(storage)) is { } container)
            container.Cells.ForEach(cell => cell.Unlisten());
    }

    public virtual void Refresh(IStorage? storage)
    {
        if (storage is null || GetConteiner(NameOf(storage)) is not { } container)
            return;
        for (var i = 0; i < storage.Length && i < container.Cells.Count; i++)
        {
            if (container.Cells[i] is not { } widget)
            {
                Log.Error("[UIStationAbstractPanel] can't refresh cause widget == null");
                continue;
            }
            if (storage.Cells[i] is not { } cell)
            {
                Log.Error("[UIStationAbstractPanel] can't refresh cause cell == null");
                continue;
            }

            if (cell.IsEmpty)
                widget.Clear();
            else
                widget.Set(cell);
            if (cell.Selected)
                widget.Select();
            else
                widget.Deselect();
        }
    }

    public virtual void Set(long time) => TimeLabel.Text = Format(time);

    public virtual string Format(long time) =>
        time < TimeSpan.SecondsPerMinute
            ? $"{time}"
            : $"{time / TimeSpan.SecondsPerMinute}:{time % TimeSpan.SecondsPerMinute:00}";

    /// <summary>Shows in the input cells what belongs there, and hides those that the recipe has no use for.</summary>
    public virtual void OpenCraftWindow(StationRecipe? reciept) => ShowPlaceholders(InputName, reciept?.Consume ?? []);

    protected static UISimpleInteractableButton CollectButton(string key) =>
        Theme.Plate(ButtonStyle.Main, Theme.Strong(key)).Named("Collect").Add(new UISimpleInteractableButton());

    /// <summary>Every view mirrors an input; one that has other storages registers their containers after it.</summary>
    protected virtual void ContainerRegister() => Register(InputName, InputCellSize);

    /// <summary>A row of cells for the storages whose uid begins with this name.</summary>
    protected void Register(string name, float cellSize = CellFrame.Side) =>
        _containers.Add(name, new(() => UIDragItemCell.Create(cellSize), Theme.Centered().Named(name)));

    /// <summary>Where the layout puts the cells of a registered container.</summary>
    protected Widget Grid(string name) => _containers[name].CellsGrid;

    protected void ShowPlaceholders(string name, Ingredient[] ingredients)
    {
        foreach (var (i, cell) in _containers[name].Cells.Index())
        {
            cell.Root.IsActive = i < ingredients.Length;
            if (ingredients.ElementAtOrDefault(i) is not { } ingredient)
                continue;
            Log.Info("[Station] Set background");
            ShowPlaceholder(cell, name, ingredient);
        }

        UpdateTree.Fire();
    }

    protected void ShowCleared(string name)
    {
        foreach (var cell in _containers[name].Cells)
        {
            cell.Clear();
            cell.Root.IsActive = true;
        }
        UpdateTree.Fire();
    }

    protected static void ShowPlaceholder(UIDragItemCell cell, string name, Ingredient ingredient)
    {
        cell.SetBackground(ingredient.Item.Icon, $"{ingredient.Amount}");
        cell.Root.Require<ItemObjectFindDescription>().SetItem(ingredient.Item);
        Targets.MarkCell(cell.Root, name + ingredient.Thing);
    }

    private Container? ContainerOf(IStorage storage) => GetConteiner(storage.Uid.Split('.')[0]);

    private static string NameOf(IStorage storage) =>
        storage.Uid.Split('.', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";

    /// <param name="cellPrefab">Makes one of its cells.</param>
    public sealed class Container(Func<UIDragItemCell>? cellPrefab, Widget cellsGrid)
    {
        public Func<UIDragItemCell>? CellPrefab => cellPrefab;

        public Widget CellsGrid => cellsGrid;

        public List<UIDragItemCell> Cells { get; } = [];

        /// <summary>
        /// Makes a cell for each of a storage's cells; those made for a storage of another length are dropped first.
        /// </summary>
        /// <returns>False when cells are missing, as there is nothing to make them with.</returns>
        public bool Resize(int count)
        {
            if (Cells.Count != count)
            {
                Cells.ForEach(cell => cell.Root.Hidden().Destroy());
                Cells.Clear();
            }
            while (Cells.Count < count && cellPrefab is not null)
            {
                Cells.Add(cellPrefab());
                cellsGrid.AddChild(Cells[^1].Root.Carrying(new ItemObjectFindDescription()));
            }
            return Cells.Count == count;
        }
    }
}
