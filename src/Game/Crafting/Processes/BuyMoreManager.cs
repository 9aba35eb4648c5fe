/*
 * Fills the hiring window from the process settings and hands the chosen option to
 * ProcessesManager.
 */
namespace Driftwake.Crafting.Processes;

public sealed class BuyMoreManager(BuyMoreView view, ProcessesManager processes, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp
{
    public override void Listen()
    {
        view.Set(processes.GetTimesInTimers(), processes.GetCostsInTimers());
        view.Listen(OnClick, onBack.Fire);
    }

    private void OnClick(int option)
    {
        // Does nothing once the places reach MaxFinish.
        processes.BuyProcess(option);
        if (processes.GetTimer(option).Cost == 0)
            onBack.Fire();
    }
}
