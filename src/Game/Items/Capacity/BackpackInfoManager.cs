/*
 * Shows the backpack's level and size, and passes each way of extending it to the checkout or the
 * grid. The figures are worked out from the grid's storage at each Show.
 */
using Driftwake.Items.Backpack;

namespace Driftwake.Items.Capacity;

/// <summary>Tells how far the backpack has grown, and offers its next step.</summary>
public sealed class BackpackInfoManager(
    UIBackpackInfoPanel view,
    OnBack onBack,
    ExtendableBackpackSettings settings,
    InventoryNext inventoryNext,
    ExtensionCheckout checkout,
    DragInventoryManagerExtendable grid
) : AbstractWindowManager(view), IPopUp
{
    private const string Model = ExtendableBackpackSettings.Backpack;

    private StorageModel.Level? NextStep => settings.FindNext(Model, grid.Inventory.Length);

    public override void Show()
    {
        base.Show();
        var (levels, most) = (settings.Maxlevel(Model), settings.MaxSize(Model));
        var cells = Math.Min(grid.Inventory.Length, most);
        // CurrentLevel throws when no step is left, so a full backpack takes the total instead.
        // With steps of 10, 15 and 20, 15 cells read 2/3 and 20 cells 3/3.
        var level = NextStep is null ? levels : settings.CurrentLevel(Model, cells);
        view.SetText($"{level}/{levels}", $"{cells}/{most}", NextStep?.Cost);
    }

    public override void Listen() => view.Listen(onBack.Fire, OnDublons, OnVideo, OnExtend);

    private void OnDublons() => checkout.Pay(NextStep!, ExtensionCheckout.BackpackPlacement, OnEnoughDublons);

    private void OnEnoughDublons()
    {
        // The grid listens to this signal and grows by one step, before the popup goes back.
        inventoryNext.Fire();
        onBack.Fire();
    }

    private void OnVideo()
    {
        onBack.Fire();
        grid.OnBuyVideoImmediately();
    }

    private void OnExtend()
    {
        // Goes back before the grid makes its offer, whose success action fires back once more.
        onBack.Fire();
        grid.OnBuyVideo();
    }
}
