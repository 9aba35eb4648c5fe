using Brimora.Stepping;
using Brimora.Timers;

namespace Driftwake.Crafting.Processes;

/// <summary>The same window once places have been hired: it also counts each of them down.</summary>
public sealed class NeedMoreProcessesManager2 : NeedMoreProcessesManager, IStepable
{
    private readonly NeedMoreProcessesView2 _view;
    private readonly GameTimer _timers;
    private int _listed;

    public NeedMoreProcessesManager2(
        NeedMoreProcessesView2 view,
        ProcessesManager processes,
        LocalizationManager texts,
        OnBack onBack,
        Transitions transitions,
        GameTimer timers
    )
        : base(view, processes, texts, onBack, transitions) => (_view, _timers) = (view, timers);

    public bool IsPaused => !_view.IsActiveAndEnabled;

    public void Step()
    {
        if (_listed != Processes.Purchases.Count)
        {
            // The icons made afresh show their counts from the next frame on.
            Draw();
            return;
        }
        for (var i = 0; i < _listed; i++)
            _view.SetRemaining(i, _timers.GetRemainingTimeInInteger(Processes.Purchases[i].TimerId));
    }

    protected override void Draw()
    {
        base.Draw();
        _listed = Processes.Purchases.Count;
        _view.SetIcons(Processes.Purchases.Select(purchase => purchase.Id).Zip(Processes.GetCurrentTimes()));
    }
}
