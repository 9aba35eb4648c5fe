/*
 * Runs the festive tree's window through its two pages. While ornaments are being hung, Refresh
 * shows the complete ones on the tree in the world and enables collecting once none is missing.
 * OnCollect rolls the gifts and takes the ornaments, and OnTakeGiftAndClose hands out what is
 * unlocked and closes. Gifts, coins and unlocks are kept in the station's instance, so Listen can
 * return to gifts that were not yet taken.
 */
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Items.Backpack;
using Driftwake.Items.Cells;
using Driftwake.Items.Selection;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shop.NewYear;

namespace Driftwake.Crafting.Gifts;

/// <summary>The festive tree: a full set of ornaments is traded for a gift, and for two more that can be unlocked.</summary>
public sealed class ChristmasManager(
    UIChristmasPanel view,
    SelectionManager selection,
    StackContainer container,
    UIDragItem dragItem,
    Builder builder,
    ChristmasGifts gifts,
    SaveGameManager save,
    BackpackClose backpackClose,
    ScreenStateChange stateChange,
    ChristmasManager.Transitions transitions
) : StationPanel(StationKinds.Christmas, view), IBackpack
{
    // The unlock buttons.
    private const int Coins = 0;
    /// <summary>
    /// These numbers are also the indexes of the panel's buttons and the endings of the entry keys,
    /// so all of them must change together.
    /// </summary>
    private const int ExtraGift = 1;

    private ChristmasTreeView? _tree;

    /// <summary>
    /// Created on first use, since a field initializer could not refer to the instance methods
    /// passed here.
    /// </summary>
    private CellRules Rules => field ??= new(selection, FilterClick, PutFilter, Refresh);
    private Ingredient[] Ornaments => Instance.Recipes[0].Consume;
    private Cell[] Presents => Instance.StorageOutput.Cells;
    private LongEntry Sum => Instance.Entry(EntryKeys.Dublons);
    private bool IsDecorated => Enumerable.Range(0, Ornaments.Length).All(IsHung);

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        // The lookup leaves out the uid's first character. If it finds nothing, the tree stays
        // null and Refresh skips the ornaments in the world.
        _tree = builder.Find(Instance.Uid[1..])?.SceneObject.Get<ChristmasTreeView>();
    }

    public override void Listen()
    {
        Instance.SetRecipe(0);
        Rules.Listen(Instance.StorageInput);
        view.Listen(Texts.Get("Station.Christmas", Instance.Name), OnCollect, dragItem);
        view.ListenGifts(OnTakeGiftAndClose, OnOpenCell);
        view.ContainerListen(
            selection.OnClick,
            (index, storage) => selection.OnDrag(index, storage),
            Instance.StorageInput
        );
        view.OpenCraftWindow(Instance.Recipes[0]);
        // A filled first cell means that gifts are still waiting, so their page replaces the one
        // just opened.
        if (!Presents[0].IsEmpty)
            view.OpenTakeGiftsWindow(Presents, (int)Sum.Value);
        // ListenGifts has restored both buttons, so those already unlocked have to be switched off
        // again after it.
        foreach (var button in (int[])[Coins, ExtraGift])
            if (Unlocked(button).Value == 1)
                view.Deactivate(button, now: true);
        selection.Refresh();
    }

    public override void Unlisten()
    {
        Rules.Unlisten();
        base.Unlisten();
    }

    private LongEntry Unlocked(int button) => Instance.Entry(EntryKeys.Cell + button);

    /// <summary>
    /// Cells and ornaments are paired by index and only quantities are compared. Which thing may
    /// enter a cell is up to FilterClick.
    /// </summary>
    private bool IsHung(int ornament) => Instance.StorageInput.Cells[ornament].Quantity >= Ornaments[ornament].Amount;

    private void Refresh()
    {
        for (var i = 0; i < Ornaments.Length; i++)
        {
            if (IsHung(i))
                _tree?.Show(i);
            else
                _tree?.Hide(i);
        }

        view.SetActiveCollect(IsDecorated);
        view.Refresh(Instance.StorageInput);
        view.Refresh(Instance.StorageOutput);
    }

    private void OnCollect()
    {
        if (!IsDecorated)
            return;
        GenerateGifts();
        // Only the required amount is taken: 5 hung where 3 are needed leave 2 for the next round.
        foreach (var (cell, ornament) in Instance.StorageInput.Cells.Zip(Ornaments))
            cell.Remove(ornament.Amount);
        Sfx.Chest.Play();
        selection.Refresh();
        view.OpenTakeGiftsWindow(Presents, (int)Sum.Value);
    }

    private void GenerateGifts()
    {
        // Range leaves out its upper bound, so this gives 1 to 4 pieces, then 10 to 19, and 50 to
        // 149 coins. The two gifts are drawn separately and may be the same item.
        Presents[0].Set(AnyGift(), Rng.Range(1, 5), 0);
        Presents[1].Set(AnyGift(), Rng.Range(10, 20), 0);
        Sum.Value = Rng.Range(50, 150);

        Item? AnyGift() => gifts.Get(gifts.List[Rng.Range(0, gifts.List.Count)]);
    }

    private void OnOpenCell(int button)
    {
        // The entry outlasts the window: Listen reads it on the next opening and switches the
        // button off.
        Unlocked(button).Value = 1;
        view.Deactivate(button, now: false);
    }

    private void OnTakeGiftAndClose()
    {
        container.TakeIn(Presents[0]);
        // A button that is still active means that its gift was not unlocked, so that gift is not
        // handed over.
        if (!view.IsVideoButtonEnable(ExtraGift))
            container.TakeIn(Presents[1]);
        if (!view.IsVideoButtonEnable(Coins))
        {
            // Emptied: the same gifts are offered again if the first did not fit, and their coins would be paid twice.
            save.GetPlayer()!.Earn(Sum.Value);
            Sum.Value = 0;
        }

        // Unlocks hold for one round, so the next gifts start locked again.
        Unlocked(Coins).Value = Unlocked(ExtraGift).Value = 0;
        selection.Refresh();
        Instance.StorageOutput.Fire();
        view.OpenCraftWindow(Instance.Recipes[0]);
        backpackClose.Fire();
        stateChange.Fire(ScreenState.None);
        transitions.Back.Fire();
    }

    /// <summary>
    /// Only a filled cell aimed at the input is tested, against the ingredient rules for that
    /// index. Empty picks and other targets pass.
    /// </summary>
    private bool FilterClick(Cell? picked, int index, CellContainer? target) =>
        target?.Storage != Instance.StorageInput
        || picked is not { IsEmpty: false }
        || CellRules.FitsInput(Instance, picked, index);

    /// <summary>
    /// Covers the other direction: only what leaves the input is tested, so that a swap cannot
    /// bring an unfit thing in.
    /// </summary>
    private bool PutFilter(Cell? target, int index, CellContainer? source) =>
        source?.Storage != Instance.StorageInput || CellRules.MayLeaveFor(target, source);

    public sealed class Transitions(OnBack back)
    {
        public readonly OnBack Back = back;
    }
}
