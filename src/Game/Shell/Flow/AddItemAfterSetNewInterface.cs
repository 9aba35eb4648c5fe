using Driftwake.Items.Intake;
using Driftwake.Shop.Bank;

namespace Driftwake.Shell.Flow;

/// <summary>Mails the player what loading the save took off their belt.</summary>
public sealed class AddItemAfterSetNewInterface(ContainersFactory containers) : IInitializable
{
    [Inject]
    private readonly ModernShopManager _shop = null!;

    public void Initialize()
    {
        var displaced = containers.TakenOffBelt.OfType<Ingredient>().ToList();
        if (displaced.Count == 0)
            return;

        _shop.AddItems(
            new InventoryObserver.ItemsExchange
            {
                Items = [.. displaced.Select(item => item.Thing.Uid)],
                Quantity = [.. displaced.Select(item => item.Amount)],
            }
        );
        Array.Clear(containers.TakenOffBelt);
    }
}
