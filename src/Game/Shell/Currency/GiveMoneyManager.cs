using Brimora.Persistence;
using Driftwake.Shell.Save;

namespace Driftwake.Shell.Currency;

/// <summary>The daily gift. It initializes after the HUD, which loads the record that it is paid into.</summary>
public sealed class GiveMoneyManager(
    IDataService dataService,
    DublonSignals dublons,
    GiveMoneyManager.Transitions transitions
) : IInitializable
{
    public const int Gift = 20;

    private const string LastGiftKey = "last.day.give.money";

    public void Initialize()
    {
        if (!SaveGameManager.SandboxEnabled)
            GiveMoney();
    }

    public void GiveMoney()
    {
        var now = Time.LocalNow.Ticks;
        var last = dataService.GetLong(LastGiftKey);
        // A gift still ahead was given before the clock was set back: the day counts from now, not from a date that the
        // clock may not reach for years.
        if (last > now)
        {
            dataService.SetLong(LastGiftKey, now);
            dataService.Save();
            return;
        }
        if (now - last < TimeSpan.TicksPerDay)
            return;

        dublons.DublonAdd.Fire(Gift, "premium");
        transitions.Alert.Fire("FreeDublonsForSubscription");
        dataService.SetLong(LastGiftKey, now);
        dataService.Save();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
    }
}
