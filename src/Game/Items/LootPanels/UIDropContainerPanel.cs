using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cells;

namespace Driftwake.Items.LootPanels;

/// <summary>Loot in drag cells. It also shows what somebody gives the player.</summary>
public sealed partial class UIDropContainerPanel : AbstractPanel
{
    private readonly List<ItemObjectFindDescription> _descriptions = [];

    public void Set(IStorage storage)
    {
        _inventory.Initialize(storage);
        _inventory.Grid.Columns = storage.Length is 5 or 6 ? 3 : 4;

        // Loot is not the player's yet, so its card offers no eating and no throwing away.
        foreach (var cell in _inventory.Cells.Skip(_descriptions.Count))
        {
            cell.Root.Require<ItemObjectDescription>().Enabled = false;
            _descriptions.Add(cell.Root.Add<ItemObjectFindDescription>());
        }
        RefreshDescription(storage);
    }

    public void ClearDescriptions() => _descriptions.ForEach(description => description.SetItem(null));

    public void RefreshDescription(IStorage storage)
    {
        foreach (var (description, cell) in _descriptions.Zip(storage.Cells))
            description.SetItem(cell.Thing);
    }

    /// <param name="button">A key under "Buttons", to replace "take all".</param>
    /// <param name="description">A key under "Interface", to replace the usual hint.</param>
    public void Listen(
        string header,
        string sprite,
        Action onTakeAll,
        Action? onDouble,
        Action<int, IStorage> onInventory,
        Action<int, IStorage> onInventoryDrag,
        UIDragItem dragItem,
        string button = "",
        string description = ""
    )
    {
        _inventory.Listen(onInventory, onInventoryDrag, dragItem);
        _onTakeAll.Listen(onTakeAll);
        _onDouble.Listen(onDouble);
        _onTakeAll.Caption!.Localized(button == "" ? "Station.Chest.CollectAll" : "Buttons." + button);
        _description.Localized("Interface." + (description == "" ? "ContainerOpened.Description" : description));
        (_header.Text, _smallImage.IsActive) = (header, false);
        _image.SetSprite(sprite);
    }

    public override void Unlisten()
    {
        _inventory.Unlisten();
        _onTakeAll.Unlisten();
        _onDouble.Unlisten();
    }

    public void Refresh() => _inventory.Refresh();

    public void ShowVideoButton(bool shown) => _onDouble.IsActive = shown;

    public void SetSmallImage(string spriteName) => (_smallImage.Sprite, _smallImage.IsActive) = (spriteName, true);

    /// <param name="cost">0 is a video; below 0 there is no doubling.</param>
    public void SetDoubleCost(int cost)
    {
        if (cost < 0)
            ShowVideoButton(false);
        else
            _onDouble.SetType(cost);
    }
}
