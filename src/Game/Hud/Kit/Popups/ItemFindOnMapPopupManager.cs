namespace Driftwake.Hud.Kit.Popups;

/// <summary>Tells of an item that an island holds.</summary>
/// <remarks>
/// The location map's expedition panel opens it. That panel's view is bound with the menu's map but never requested,
/// and its manager is bound nowhere: the location-map window is not part of the running game, so the card waits.
/// </remarks>
public sealed class ItemFindOnMapPopupManager(UIItemFindOnMapPopup view, OnBack onBack, LocalizationManager texts)
    : NoticeManager(view, onBack),
        IOpen<Item>
{
    public void Open(Item item)
    {
        view.Refresh(texts.Get($"{item.Uid.Uid}.Name"), texts.Get($"{item.Uid.Uid}.Description"));
        view.SetIcon(item.Icon, item.BackgroundIcon);
    }
}
