using Driftwake.Items.Intake;
using Driftwake.Shell.Splash;
using Driftwake.Shop.Bank;

namespace Driftwake.Shell.Flow;

/// <summary>
/// Mails the player what loading the save took off their belt, and says where it went once the game is in view.
/// </summary>
public sealed class AddItemAfterSetNewInterface(
    ContainersFactory containers,
    WindowsController windows,
    Loading loading,
    EventMessage eventMessage
) : IInitializable, ITickable
{
    /// <summary>The event line's words for it.</summary>
    private const string Notice = "BeltToMailbox";

    /// <summary>How long the line stays once it is in view: it lasts, so that a window of the start does not end it.</summary>
    private const float NoticeSeconds = 10;

    [Inject]
    private readonly ModernShopManager _shop = null!;

    /// <summary>
    /// The seconds that the event line still owes, counted only while the game is in view. The line only tells what the
    /// mailing did; without it the things would leave the belt in silence, but for the shop's badge, and a player who
    /// finds the spear gone after a restart takes it for lost and goes to fight without it. The loading screen and the
    /// gifts of the start would hide a line that came with the load.
    /// </summary>
    private float _noticeOwed;

    private bool _noticeOnLine;

    public void Initialize()
    {
        var displaced = containers.TakenOffBelt.OfType<Ingredient>().ToList();
        if (displaced.Count == 0)
            return;

        _shop.AddItems(
            new InventoryObserver.ItemsExchange
            {
                Items = [.. displaced.Select(item => item.Thing.Uid)],
                Quantity = [.. displaced.Select(item => item.Amount)],
            }
        );
        Array.Clear(containers.TakenOffBelt);
        _noticeOwed = NoticeSeconds;
    }

    public void Tick()
    {
        if (_noticeOwed <= 0 || loading.Root.IsActive || windows.OpenWindows() > 1)
            return;

        if (!_noticeOnLine)
            eventMessage.Fire(Notice, EventMessageType.Start);
        _noticeOnLine = true;
        _noticeOwed -= Time.Delta;
        if (_noticeOwed <= 0)
            eventMessage.Fire(Notice, EventMessageType.Finish);
    }
}
