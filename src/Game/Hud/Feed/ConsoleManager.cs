/*
 * Each gain goes through one queue. OnAddItem puts it there and drains the queue at once if the
 * view is active in the hierarchy; otherwise it waits for a later Step. Step looks up the item and
 * its localized name and hands them to the view, which paces the lines itself.
 */
using Brimora.Levels;
using Brimora.Stepping;

namespace Driftwake.Hud.Feed;

/// <summary>Feeds gained items to the HUD, and keeps back those that come while a window hides it.</summary>
public sealed class ConsoleManager : HudPanel, IStepable
{
    private readonly UIConsoleView _view;
    private readonly ItemDatabase _items;
    private readonly LocalizationManager _localization;
    private readonly Queue<(ThingType Item, int Count)> _deferred = [];

    public ConsoleManager(
        UIConsoleView view,
        ItemDatabase items,
        LocalizationManager localization,
        AddItemMessage addItemMessage,
        UnloadLevel unloadLevel
    )
        : base("Console", view)
    {
        (_view, _items, _localization) = (view, items, localization);
        addItemMessage.ListenUntil(unloadLevel, OnAddItem);
        localization.ListenUntil(unloadLevel, OnLanguageChanged);
        // The view starts with an empty pattern, so it is filled here without waiting for a
        // language change.
        OnLanguageChanged();
    }

    public bool IsPaused => !_view.Root.IsActiveInHierarchy;

    public void Step()
    {
        // A gain whose item is not in the database leaves the queue without a line.
        while (_deferred.TryDequeue(out var gain))
            if (_items.Get(gain.Item) is { } item)
                _view.Show(item.Icon, _localization.Get(item.Uid.Uid, "Name"), gain.Count, item.BackgroundIcon);
    }

    private void OnAddItem(ThingType item, int count)
    {
        // Queued even while the view is visible, so that gains held back earlier are shown first.
        _deferred.Enqueue((item, count));
        if (!IsPaused)
            Step();
    }

    private void OnLanguageChanged() => _view.SetLable(_localization.Get("Console", "GainedItemFormat"));
}
