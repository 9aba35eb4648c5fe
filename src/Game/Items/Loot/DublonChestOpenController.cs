/*
 * Shows the coin chest's window when the special item "DublonStatic" is added, and ignores other
 * uids. Initialize subscribes and LateDispose unsubscribes, with a flag that keeps a repeated call
 * from doing either twice.
 */
using Driftwake.Shop.Boxes;

namespace Driftwake.Items.Loot;

/// <summary>Opens the chest of coins that the player has fished out of the sea.</summary>
public sealed class DublonChestOpenController(
    AddSpecialItem addSpecialItem,
    ScreenStateChange screenStateChange,
    DropContainerManager containers
) : IInitializable, ILateDisposable
{
    [Inject]
    private readonly Transitions _transitions = null!;

    private bool _isSubscribed;

    public void Initialize()
    {
        // A second subscription would open the window twice for one chest.
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        addSpecialItem.Listen(OpenDublonContainer);
    }

    public void LateDispose()
    {
        if (_isSubscribed && addSpecialItem.HasListeners)
            addSpecialItem.Unlisten(OpenDublonContainer);
        _isSubscribed = false;
    }

    public void OpenDublonContainer(string uid)
    {
        if (uid != "DublonStatic")
            return;

        // With Current null, DestroyCurrent finds no holder and returns, so a crate opened earlier
        // stays in place.
        containers.ForgetCurrent();
        screenStateChange.Fire(ScreenState.Backpack);
        _transitions.DublonChest.Fire();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<DublonChestOpenManager> DublonChest = windows.Window<DublonChestOpenManager>();
    }
}
