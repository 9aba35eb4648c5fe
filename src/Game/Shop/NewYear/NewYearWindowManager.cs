/*
 * Runs the event's stall: Show fills in the time left and both stalls, and the buttons lead to
 * crafting, the info pages or a purchase. Both purchases go through WithBalls, which asks for the
 * baubles, and end in Settle, which takes them and records the sale. The hook has a step between,
 * since it must first find room on the belt.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Hud.Belt;
using Driftwake.Items.Intake;
using Driftwake.Shell.Analytics;

namespace Driftwake.Shop.NewYear;

/// <summary>The event's stall, which takes baubles for a garland on the raft and for a festive hook.</summary>
public sealed class NewYearWindowManager(
    NewYearWindowView view,
    NewYearSettings settings,
    NewYearPurchases purchases,
    StackContainer carried,
    ItemDatabase items,
    HudBeltManager belt,
    LocalizationManager texts,
    GameplayAnalytics analytics,
    TryRemoveItems tryRemoveItems,
    AddItemGroup addItemGroup,
    OnBack onBack,
    NewYearWindowManager.Transitions transitions
) : AbstractWindowManager(view)
{
    public static DateTime EndDate() => new(2019, 1, 21);

    /// <summary>
    /// The time left is worked out once for each showing and split into parts: 50 hours and 5
    /// minutes read as 2 days, 2 hours and 5 minutes.
    /// </summary>
    public override void Show()
    {
        base.Show();
        var left = EndDate() - Time.LocalNow;
        view.SetEndCounter(
            $"{left.Days} {texts.Get("Time.D")} {left.Hours} {texts.Get("Time.H")} {left.Minutes} {texts.Get("Time.M")}"
        );
        RefreshStalls();
    }

    public override void Listen() => view.Listen(onBack.Fire, OpenCrafting, BuySkin, BuyHook, transitions.Info.Fire);

    private void RefreshStalls()
    {
        view.Skin.Show(settings.CostButton2, purchases.Owns(NewYearPurchases.Skin));
        view.Hook.Show(settings.CostButton3, purchases.Owns(NewYearPurchases.Hook));
    }

    private void OpenCrafting()
    {
        // Leaves this window before the crafting window is asked for.
        onBack.Fire();
        transitions.Crafting.Fire(new("NewYear", ""));
    }

    private void BuySkin() =>
        WithBalls(settings.CostButton2, "buy_newyear_garland", () =>
            Settle(NewYearPurchases.Skin, settings.CostButton2, TypeNewYearPurchases.Skin)
        );

    private void BuyHook()
    {
        var hook = items.Get("ChristmasHook");
        // Shared by both ways the hook can arrive, at once or after waiting for room, so payment
        // and record go with the hook itself.
        void Received()
        {
            Settle(NewYearPurchases.Hook, settings.CostButton3, TypeNewYearPurchases.Hook);
            belt.OnBelt(hook);
        }

        WithBalls(settings.CostButton3, "buy_newyear_hook", () => addItemGroup.Fire(
                new()
                {
                    Cells = [new(hook, 1)],
                    ContainerId = "Belt",
                    Placement = "newyear_hook",
                    OnSpaceEnough = Received,
                    // A hook that waits for room is paid for and recorded when the player takes it, or it would come
                    // free, and the window would offer it again.
                    BufferedAction = Received,
                }
            ));
    }

    /// <summary>
    /// Only passes on the request with its follow-up; the baubles are removed in Settle, so each
    /// follow-up has to lead there.
    /// </summary>
    private void WithBalls(int count, string placement, Action then) =>
        tryRemoveItems.Fire(
            new([new(settings.UidItem, count) { Item = items.Get(settings.UidItem) }], then, placement)
        );

    /// <summary>
    /// Record comes before RefreshStalls, which reads ownership back from the purchases; the other
    /// way round, the stall would still offer what was just bought.
    /// </summary>
    private void Settle(int index, int balls, TypeNewYearPurchases kind)
    {
        carried.Remove(settings.UidItem, balls);
        purchases.Record(index);
        RefreshStalls();
        analytics.NewYearPurchases(kind);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<NewYearInfoWindowManager, int> Info = windows.Window<
            NewYearInfoWindowManager,
            int
        >();
        public readonly OpenSignal<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue> Crafting =
            windows.Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>();
    }
}
