namespace Driftwake.Hud.Kit.Popups;

/// <summary>Tells of an item that an island holds.</summary>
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
