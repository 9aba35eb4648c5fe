using Driftwake.Items.Intake;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Store;
using Driftwake.Shop.NewYear;

namespace Driftwake.Crafting.Purchase;

/// <summary>Stands before everything that takes items from the player: lets it go on, or offers what is missing.</summary>
public sealed class ItemsPurchaseManager(
    StackContainer container,
    ItemDatabase items,
    DublonSignals dublons,
    AddItemGroup addItems,
    PlayerStatus status,
    ICharacteristicManager characteristics,
    NewYearSettings newYear,
    GameplayAnalytics analytics,
    ItemsPurchaseManager.Transitions transitions
)
{
    // A point of a status costs what one of these does.
    private const string HungerPoint = "QuestCanned";
    private const string ThirstPoint = "QuestBottle";

    private static readonly TypeNewYearPurchases[] PackKinds =
    [
        TypeNewYearPurchases.Video,
        TypeNewYearPurchases.Small,
        TypeNewYearPurchases.Big,
    ];

    /// <summary>Buys a pack of balls. Whatever needed them is not taken up again.</summary>
    public void OnNewYearButton(int index)
    {
        Log.Info("click " + index);
        var price = newYear.PurchaseNewYearCurrency[index].AndroidCost;
        if (price == 0)
            GiveBalls(index, pay: null);
        else
            dublons.DublonDelayedSubtract.Fire(price, pay => GiveBalls(index, pay), null, "newyear_balls");
    }

    private void Construct(TryRemoveItems tryItems, TryRemoveStatus tryStatus)
    {
        tryItems.Listen(OnItems);
        tryStatus.Listen(OnStatus);
    }

    private void OnItems(IngredientData request)
    {
        List<Ingredient> missing =
        [
            .. from need in request.Ingredients
            let lack = need.Amount - container.Count(need.Thing)
            where lack > 0
            select new Ingredient(need.Thing, lack) { Item = items.Get(need.Thing.Uid) },
        ];
        if (missing.Count == 0)
            request.OnEnough();
        else if (missing.Exists(lack => lack.Item.Cost == 0))
            transitions.Alert.Fire("NotEnoughProducts");
        else if (missing.Exists(lack => lack.Thing.Is(newYear.UidItem)))
            OfferBalls();
        else
            Offer(missing.Sum(lack => lack.Item.Cost * lack.Amount), missing, request.Placement, () =>
                Grant(missing, request)
            );
    }

    private void OnStatus(StatusData request)
    {
        var hunger = Math.Max(request.HValue - status.Hunger.Value, 0);
        var thirst = Math.Max(request.TValue - status.Thirst.Value, 0);
        List<Ingredient> missing = [.. Points(HungerPoint, hunger), .. Points(ThirstPoint, thirst)];
        var cost = missing.Sum(lack => lack.Item.Cost * lack.Amount);
        if (cost == 0)
            request.OnEnough();
        else
            Offer(cost, missing, request.Placement, Refill);

        void Refill()
        {
            characteristics.Change(PlayerStatus.HUNGER, new(EffectType.increment, 0, hunger));
            characteristics.Change(PlayerStatus.THIRST, new(EffectType.increment, 0, thirst));
            request.OnEnough();
        }
    }

    // The window shows a shortfall of points as the can or bottle that each point is priced by, so that a player
    // sees food or water missing and not a bare price. Nothing of the kind is given: the points are.
    private IEnumerable<Ingredient> Points(string pricedBy, int points) =>
        points > 0 ? [new Ingredient(pricedBy, points) { Item = items.Get(pricedBy) }] : [];

    private void Offer(int cost, List<Ingredient> missing, string placement, Action grant) =>
        transitions.Purchase.Fire(
            new(OnCoins: () => dublons.DublonSubtract.Fire(cost, grant, null, placement), OnVideo: grant, cost, missing)
        );

    private void Grant(List<Ingredient> missing, IngredientData request) =>
        addItems.Fire(
            new()
            {
                Cells = [.. missing.Select(lack => new Cell(lack.Item, lack.Amount))],
                OnSpaceEnough = request.OnEnough,
                Placement = request.Placement,
                IfNotEnoughPlaceThenSendToMail = true,
            }
        );

    private void OfferBalls()
    {
        var (ball, packs) = (items.Get(newYear.UidItem), newYear.PurchaseNewYearCurrency);
        transitions.NewYear.Fire(
            new(
                Costs: [.. packs.Select(pack => $"{pack.AndroidCost}")],
                Items: [.. packs.Select(pack => new Ingredient(ball.Uid, pack.AmountItem) { Item = ball })],
                OnButtons: OnNewYearButton
            )
        );
    }

    /// <param name="pay">Runs once the balls are in the backpack, be it at once or after room was made for them.</param>
    private void GiveBalls(int pack, Action? pay)
    {
        addItems.Fire(
            new()
            {
                Cells = [new(items.Get(newYear.UidItem), newYear.PurchaseNewYearCurrency[pack].AmountItem)],
                OnSpaceEnough = pay,
                BufferedAction = pay,
                Placement = "NewYearBalls",
            }
        );
        if (pack < PackKinds.Length)
            analytics.NewYearBallsPurchases(PackKinds[pack]);
    }

    /// <param name="OnEnough">The caller's own step, which takes the items.</param>
    /// <param name="Placement">A word for what they are wanted for.</param>
    public sealed record IngredientData(Ingredient[] Ingredients, Action OnEnough, string Placement);

    /// <param name="HValue">The points of hunger that are needed.</param>
    /// <param name="TValue">Those of thirst.</param>
    public sealed record StatusData(int HValue, int TValue, Action OnEnough, string Placement);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
        public readonly OpenSignal<ItemsPurchaseWithVideoManager, ItemsPurchaseWithVideoManager.Data> Purchase =
            windows.Window<ItemsPurchaseWithVideoManager, ItemsPurchaseWithVideoManager.Data>();
        public readonly OpenSignal<NewYearItemPurchaseManager, NewYearItemPurchaseManager.Data> NewYear =
            windows.Window<NewYearItemPurchaseManager, NewYearItemPurchaseManager.Data>();
    }
}
