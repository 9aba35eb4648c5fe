/*
 * Shows the worn item with its price and passes presses on to the callbacks from Listen.
 * RepairPanelManager binds first and then calls Set; Unlisten lets go of all three buttons.
 */
using Driftwake.Shell.Supplies;

namespace Driftwake.Shell.Repair;

public sealed partial class RepairPanelView : AbstractPanel
{
    private readonly ItemRow _slots = new();
    private CellFrame _icon = null!;
    private Label _name = null!;
    private UISimpleButton _forVideo = null!;
    private UISimpleButton _forIngridients = null!;
    private UISimpleButton _back = null!;

    public void Listen(Action onRepairForVideo, Action onRepairForIngridients, Action onBack)
    {
        _forVideo.Listen(onRepairForVideo);
        _forIngridients.Listen(onRepairForIngridients);
        _back.Listen(onBack);
    }

    public override void Unlisten()
    {
        _forVideo.Unlisten();
        _forIngridients.Unlisten();
        _back.Unlisten();
    }

    public void Set(Item item, float durability, Ingredient[] ingredients)
    {
        _icon.Show(item.Icon).ShowDurability(durability);
        // The name is looked up by key: the uid "Axe" gives "Axe.Name".
        _name.Localized(item.Uid.Uid + ".Name");
        _slots.Show([.. ingredients.Select(each => (each.Item, each.Amount))]);
        // With no ingredients there is nothing to pay in materials, so that button is put away.
        _forIngridients.IsActive = ingredients.Length > 0;
    }
}
