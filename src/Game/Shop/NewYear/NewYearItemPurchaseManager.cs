namespace Driftwake.Shop.NewYear;

/// <summary>Offers packs of baubles to a player who is short of them.</summary>
public sealed class NewYearItemPurchaseManager(NewYearItemPurchaseView view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<NewYearItemPurchaseManager.Data>
{
    private Data _data = null!;

    public void Open(Data data) =>
        view.SetPacks((_data = data).Items.Select(pack => new Thing(pack.Item, pack.Amount)), data.Costs);

    public override void Listen() => view.Listen(onBack.Fire, OnPack);

    private void OnPack(int index)
    {
        var choose = _data.OnButtons;
        onBack.Fire();
        choose(index);
    }

    /// <param name="Costs">A price for each of the packs.</param>
    public sealed record Data(string[] Costs, List<Ingredient> Items, Action<int> OnButtons);
}
