/*
 * Serves the three money signals of a scene. The constructor subscribes a handler to each, and the
 * level's unloading takes them off again. A handler first asks Accepts, then changes the player's
 * record, reports to analytics and saves. When a payment finds the balance short, nothing is taken
 * and a question opens that can lead to the bank.
 */
using Brimora.Levels;
using Driftwake.Art.Sounds;
using Driftwake.Player;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shop.Bank;

namespace Driftwake.Shell.Currency;

/// <summary>Pays into and out of the player's balance.</summary>
public sealed class DublonsManager
{
    private readonly PlayerManager _playerManager;
    private readonly GameplayAnalytics _analytics;
    private readonly Transitions _transitions;

    private readonly DublonSignals _signals;
    private readonly UnloadLevel _unloadLevel;

    public DublonsManager(
        DublonSignals signals,
        UnloadLevel unloadLevel,
        PlayerManager playerManager,
        GameplayAnalytics analytics,
        Transitions transitions
    )
    {
        (_signals, _unloadLevel) = (signals, unloadLevel);
        (_playerManager, _analytics, _transitions) = (playerManager, analytics, transitions);
        // A handler added here needs its counterpart in Unlisten, with the same method, or it
        // stays subscribed after the scene has ended.
        signals.DublonAdd.Listen(OnAddDublons);
        signals.DublonSubtract.Listen(OnSubtractDublons);
        signals.DublonDelayedSubtract.Listen(OnDelayedSubstractDublons);
        unloadLevel.Listen(Unlisten);
    }

    /// <summary>The service belongs to its scene; the next scene brings its own.</summary>
    private void Unlisten()
    {
        _signals.DublonAdd.Unlisten(OnAddDublons);
        _signals.DublonSubtract.Unlisten(OnSubtractDublons);
        _signals.DublonDelayedSubtract.Unlisten(OnDelayedSubstractDublons);
        _unloadLevel.Unlisten(Unlisten);
    }

    /// <summary>Asked for each time, because loading a game replaces the record.</summary>
    private PlayerJson Player => _playerManager.GetPlayerJson()!;

    /// <summary>
    /// Unlike a payment of 0, a gain of 0 is still reported.
    /// </summary>
    private void OnAddDublons(int amount, string placement)
    {
        if (!Accepts("Add", amount, placement))
            return;

        Player.Earn(amount);
        _analytics.OnDublonAdd(placement);
        _playerManager.SaveData();
    }

    /// <summary>
    /// A balance equal to the price is enough: 50 of 50 pays and leaves 0.
    /// </summary>
    private void OnSubtractDublons(int amount, Action? onEnough, Action? onNotEnough, string placement)
    {
        if (!Accepts("Subtract", amount, placement))
            return;

        if (Player.Dublon < amount)
        {
            onNotEnough?.Invoke();
            OpenYesNoPopup();
            return;
        }

        // The money goes before onEnough runs, so that callback sees the new balance. The save
        // comes last and takes in whatever the callback changed in the record.
        Player.Dublon -= amount;
        onEnough?.Invoke();
        Settle(amount, placement);
    }

    /// <summary>
    /// Only the check happens here. The caller receives Commit and decides when, or whether, to run
    /// it; until then nothing is taken. A short balance opens the question but calls nothing back,
    /// so the caller gets no word of it.
    /// </summary>
    private void OnDelayedSubstractDublons(int amount, Action<Action> onEnough, Action? onYes, string placement)
    {
        if (!Accepts("DelayedSubstract", amount, placement))
            return;

        if (Player.Dublon < amount)
            OpenYesNoPopup();
        else
            onEnough(Commit);

        // Each run charges the amount again, so the caller runs it once. The balance is read anew:
        // with a price of 30, checked at 40 and since fallen to 10, the player ends at 0, while
        // analytics is still given 30.
        void Commit()
        {
            onYes?.Invoke();

            // The goods are handed over by now, so a balance that fell meanwhile pays what it can.
            Player.Dublon = Math.Max(Player.Dublon - amount, 0);
            ReportSpending(amount, placement);
            _analytics.PlayerSpend20Coins(amount);
            _playerManager.SaveData();
        }
    }

    /// <summary>
    /// Comes after the balance has changed, because it writes the record to the save.
    /// </summary>
    private void Settle(int amount, string placement)
    {
        ReportSpending(amount, placement);
        _playerManager.SaveData();
    }

    /// <summary>
    /// Something free makes no coin sound and is not reported as spending, though the callers save
    /// all the same.
    /// </summary>
    private void ReportSpending(int amount, string placement)
    {
        if (amount == 0)
            return;
        Sfx.Coins.Play();
        _analytics.OnDublonSubstract(placement);
    }

    /// <summary>
    /// Each handler has to pass this before it touches Player, which counts on a record being
    /// there. Without a record the request is dropped silently. A negative amount is logged and
    /// refused, since it would turn a payment into a gain: 10 - (-5) is 15.
    /// </summary>
    private bool Accepts(string operation, int amount, string placement)
    {
        if (_playerManager.GetPlayerJson() is null)
            return false;
        if (amount < 0)
            Log.Error(
                $"[{nameof(DublonsManager)}] {operation}| The value must not be less than 0. value = {amount}. placement = {placement}"
            );
        return amount >= 0;
    }

    /// <summary>
    /// OpenBank runs only if the player answers yes; the payment that failed is not tried again
    /// afterwards.
    /// </summary>
    private void OpenYesNoPopup() => _transitions.YesNo.Fire(new("NotEnoughDublons", OnYes: OpenBank));

    private void OpenBank()
    {
        _transitions.Bank.Fire("Money");
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNo = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
        public readonly OpenSignal<BankManager, string> Bank = windows.Window<BankManager, string>();
    }
}
