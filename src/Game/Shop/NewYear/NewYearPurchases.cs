using Brimora.Persistence;

namespace Driftwake.Shop.NewYear;

/// <summary>What the player has bought at the event. It is read as the game scene starts, before the raft is built.</summary>
public sealed class NewYearPurchases(IDataService dataService)
{
    public const int Skin = 1;
    public const int Hook = 2;

    private const string SaveKey = "purchased.newyear.items";

    private readonly PurchasedNewYearItems _record = dataService.GetObject(SaveKey, new PurchasedNewYearItems());

    public bool NewYearSkin => Owns(Skin);

    public bool Owns(int index) => _record.Items.ElementAtOrDefault(index);

    public void Record(int index)
    {
        _record.Items[index] = true;
        dataService.SetObject(SaveKey, _record);
        dataService.Save();
    }

    internal sealed class PurchasedNewYearItems
    {
        public bool[] Items = new bool[3];
    }
}
