/*
 * Runs the backpack's side panel for steps that only take or only give items. InteractionManager
 * sets CurrentObject and Items before opening it; Attach then shows those items, and Wire ties the
 * button to taking or giving by the step's rule.
 */
using Driftwake.Items.Cells;
using Driftwake.Items.LootPanels;
using Storage = Driftwake.Items.Containers.Storage;

namespace Driftwake.Quests.Interaction;

public sealed class SomebodyGiveYouItemManager(
    UIDropContainerPanel view,
    UIDragItem dragItem,
    LocalizationManager texts
) : HandoverPanel("ItemGiver", view)
{
    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        // A storage made just for display, one cell per entry in Items; the handover itself works
        // from Interaction.Items.
        var shown = new Storage(new("", Interaction.Items.Length));
        foreach (var (cell, item) in shown.Cells.Zip(Interaction.Items))
            cell.Set(item.Item, item.Amount, 0);
        view.Set(shown);
        view.ShowVideoButton(false);
        view.Refresh();
    }

    protected override void Wire()
    {
        // A popup over the panel may have completed the object's last step.
        if (Interaction.GetCurrentEvent() is not { } step)
            return;

        var takes = step.Rule == InteractionRules.Take;
        view.Listen(
            texts.Get(Interaction.CurrentObject.Uid, "Name"),
            step.Picture,
            takes ? OnTakeAll : OnGiveAll,
            onDouble: null,
            onInventory: null!,
            onInventoryDrag: null!,
            dragItem,
            step.ButtonKey,
            takes ? "ContainerOpened.Description4" : "ContainerOpened.Description3"
        );
    }

    /// <summary>
    /// Closes with Back, which leaves the screen state alone, whereas Give ends in CloseWindow,
    /// which resets it.
    /// </summary>
    private void OnTakeAll() => Take(Interaction.Items, "buy.ingridients.questObject", Back);

    private void OnGiveAll() => Give("GiveYouItems.");
}
