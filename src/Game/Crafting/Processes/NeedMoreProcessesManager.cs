/*
 * Reports the free places and either offers more or says that the maximum is reached. Show calls
 * Draw, which reads the counts from ProcessesManager and passes finished texts to the view. The
 * subclass extends Draw, and calls it again when the number of hired places changes.
 */
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Processes;

/// <summary>Tells how many stations may still be set to work, and leads on to hiring more places.</summary>
public class NeedMoreProcessesManager(
    NeedMoreProcessesView view,
    ProcessesManager processes,
    LocalizationManager texts,
    OnBack onBack,
    NeedMoreProcessesManager.Transitions transitions
) : AbstractWindowManager(view), IPopUp
{
    protected ProcessesManager Processes => processes;

    public override void Listen() => view.Listen(onClose: onBack.Fire, onCancel: onBack.Fire, onOk: OnMore);

    public override void Show()
    {
        base.Show();
        Draw();
    }

    protected virtual void Draw()
    {
        // With 3 places and 1 process running the view shows 2/3, and the description ends in 2.
        // At the limit the description carries no number.
        var free = processes.GetMax() - processes.GetCurrent();
        var canHire = processes.GetMax() < processes.GetMaxFinish();
        view.SetCounts(
            free,
            processes.GetMax(),
            processes.IsLimit()
                ? texts.Get("ProcessesWindow.Description")
                : $"{texts.Get("ProcessesWindow.Description2")} {free}"
        );
        if (canHire)
            view.SetOffer(true, texts.Get("ProcessesWindow.Question"), texts.Get("Buttons.Cancel").ToUpperInvariant());
        else
            view.SetOffer(false, texts.Get("ProcessesWindow.MaxMax"), "OK");
    }

    private void OnMore()
    {
        // Goes back before opening the hiring window, so that the step back is not applied to the
        // new one.
        onBack.Fire();
        transitions.BuyMore.Fire();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BuyMoreManager> BuyMore = windows.Window<BuyMoreManager>();
    }
}
