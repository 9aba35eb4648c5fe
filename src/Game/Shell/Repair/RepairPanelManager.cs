/*
 * Runs the backpack's repair panel for the cell that RepairManager.Open has put in RepairData.
 * Listen binds the buttons, blocks the selection and works out the price. Payment in materials
 * goes through tryRemoveItems, whose callback takes them and mends the item; both repair buttons
 * end in Repair, which leaves by the stored OnBack.
 */
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Purchase;
using Driftwake.Items.Backpack;
using Driftwake.Items.Selection;

namespace Driftwake.Shell.Repair;

/// <summary>Mends one item, for a share of its materials or for a video.</summary>
public sealed class RepairPanelManager(
    RepairPanelView view,
    TryRemoveItems tryRemoveItems,
    RemoveItem removeItem,
    SelectionManager selection
) : IBackpack
{
    private Ingredient[] _ingredients = [];

    public string Uid => RepairManager.PanelUid;

    /// <summary>
    /// Read afresh at each use, and valid only after RepairManager.Open has set the data.
    /// </summary>
    private static Cell Worn => RepairManager.RepairData!.Cell;

    public void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() => view.Detach();

    public void Listen()
    {
        view.Listen(RepairForVideo, RepairForIngridients, Back);
        selection.Filter(Filter);
        SetView();
    }

    public void Unlisten()
    {
        view.Unlisten();
        selection.Unfilter(Filter);
    }

    /// <summary>Nothing may move meanwhile, or the cell would hold another item by the time it is mended.</summary>
    private static bool Filter(Cell? cell, int index, CellContainer? container) => false;

    /// <summary>
    /// The price follows the wear, rounded down but at least 1: of 10 pieces, durability 0.75 asks
    /// for 2 (2.5 cut short), and of 1 piece it still asks for 1.
    /// </summary>
    private static Ingredient ShareOf(Ingredient whole) =>
        new(whole.Thing, Math.Max((int)(whole.Amount * (1 - Worn.DurabilityPercent)), 1)) { Item = whole.Item };

    private static void Back() => RepairManager.RepairData!.OnBack();

    private static void RepairForVideo() => OnCompleteVideo();

    private static void OnCompleteVideo() => Repair();

    private static void Repair()
    {
        Worn.Repair();
        Sfx.Hammer.Play();
        Back();
    }

    private void SetView()
    {
        // Worked out once and kept, so the amounts shown are the ones later checked and removed.
        _ingredients = Array.ConvertAll(Worn.Thing!.IngredientsForRepair, ShareOf);
        view.Set(Worn.Thing, Worn.DurabilityPercent, _ingredients);
    }

    private void RepairForIngridients() =>
        tryRemoveItems.Fire(new(Ingredients: _ingredients, OnEnough: OnEnoughIngridients, Placement: "Repair"));

    private void OnEnoughIngridients()
    {
        foreach (var ingredient in _ingredients)
            removeItem.Fire(ingredient.Thing.Uid, ingredient.Amount);
        Repair();
    }
}
