/*
 * Runs the screen of a locked container and leads both ways of breaking it to the same opening.
 * Attach must come first, since it picks the container whose title, icon and Uid the later calls
 * read. Listen then wires the two buttons: one goes straight to OnOpen, the other gets there
 * through the request for a Lockpick.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Items.Backpack;
using Driftwake.Shell.Statistics;

namespace Driftwake.Items.LootPanels;

/// <summary>A locked container, and the two ways into it.</summary>
public sealed class DropContainerManagerClosed(
    UIDropContainerClosedPanel view,
    Loot.DropContainerManager containers,
    LocalizationManager localization,
    StatisticsInc statistics,
    TryRemoveItems tryRemoveItems,
    RemoveItem removeItem,
    ItemDatabase items,
    DropContainerManagerClosed.Transitions transitions
) : IBackpack
{
    private const string Lockpick = "Lockpick";

    /// <summary>
    /// Null until Attach, and kept after Detach, so a late callback still breaks the container that
    /// was on screen.
    /// </summary>
    private Loot.Container _current = null!;

    public string Uid => "DropContainerClosed";

    public void Attach(SceneObject parent)
    {
        _current = containers.Current!;
        view.Attach(parent);
    }

    public void Detach() => view.Detach();

    public void Listen()
    {
        view.Listen(localization.Get(_current.TitleKey), _current.Icon, OnBreakVideo, OnBreakAxe);
    }

    public void Unlisten() => view.Unlisten();

    public void OnBreakVideo()
    {
        statistics.Fire("player.break." + _current.Uid);
        OnOpen();
    }

    /// <summary>A player without a lock pick is offered one.</summary>
    public void OnBreakAxe() =>
        tryRemoveItems.Fire(new([new(Lockpick) { Item = items.Get(Lockpick) }], OnOpenForAxe, "buy.axe.hack"));

    /// <summary>
    /// Runs as the callback of the request in OnBreakAxe. The one Lockpick is taken here, just
    /// before the opening.
    /// </summary>
    public void OnOpenForAxe()
    {
        removeItem.Fire(Lockpick, 1);
        OnOpen();
    }

    public void OnOpen()
    {
        containers.Break(_current);
        // The step back is fired before "DropContainer" is opened. In the other order it would
        // come after the new screen had been asked for.
        transitions.Back.Fire();
        transitions.Backpack.Fire("DropContainer");
    }

    public sealed class Transitions(WindowsController windows, OnBack back)
    {
        public readonly OnBack Back = back;
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
    }
}
