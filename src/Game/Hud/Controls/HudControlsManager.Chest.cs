/*
 * Keeps a single deadline for the chest: a catch sets it, the tick turns it into the countdown on
 * the button, and closing clears it. A null deadline means that no chest waits. The tick has no
 * loop of its own and runs when IsPaused is read.
 */
using Driftwake.Shop.Superbox;

namespace Driftwake.Hud.Controls;

// A chest of coins that was reeled in waits on the HUD for a short while. It is not saved.
public sealed partial class HudControlsManager
{
    private const string Dublon = "Dublon";

    private static readonly TimeSpan ChestLife = TimeSpan.FromMinutes(2);

    private DateTime? _dublonTimeOut;
    private int _dublonSecondsShown;

    private void OnAddSpecial(string uid)
    {
        if (uid != Dublon)
            return;
        _dublonTimeOut = Time.LocalNow + ChestLife;
        view.SetDublonButton(true);
        if (statistics.GetEntry("player.collected.dublon").Total == 0)
            view.ShowDublonDescription();
    }

    private void DublonTick()
    {
        if (_dublonTimeOut - Time.LocalNow is not { } left)
            return;

        // Whole seconds, cut down: 1.9 s left shows 1, while 0.9 s or an overdue deadline gives
        // less than 1 and closes the chest.
        var seconds = (int)left.TotalSeconds;
        if (seconds < 1)
        {
            removeSpecialItem.Fire(Dublon);
            DubliChestClose();
        }
        else if (seconds != _dublonSecondsShown)
        {
            view.SetDublonTime(Countdown.Short(seconds));
        }
        _dublonSecondsShown = seconds;
    }

    private void OnDubli()
    {
        if (IsRefused() || _isPauseInGame)
            return;
        transitions.Superbox.Fire(new SuperboxWindowValue(TypeSuperbox.Chest, DubliChestClose));
    }

    private void DubliChestClose()
    {
        _dublonTimeOut = null;
        view.SetDublonButton(false);
    }
}
