using Brimora.Persistence;

namespace Driftwake.Shell.CrossPromo;

/// <summary>Offers an app on one in so many occasions, and once in a run at most.</summary>
public sealed class CrossPromoWindowStarter(CrossPromoWindowStarter.Transitions transitions, IDataService dataService)
{
    public const string SAVE_SHOW_COUNTER = "crosspromo.show.counter";

    private bool _isCrosspromAlreadyStarted;

    public void Start()
    {
        if (_isCrosspromAlreadyStarted || !IsNeedShow() || AppWithFreeImpressions() is not (>= 0 and var app))
            return;

        transitions.CrossPromo.Fire(app);
        _isCrosspromAlreadyStarted = true;
    }

    /// <summary>Counts the occasion. The very first one shows.</summary>
    public bool IsNeedShow()
    {
        if (CrossPromoManager.Instance is not { IsLoaded: true } apps)
            return false;

        var counter = dataService.GetInt(SAVE_SHOW_COUNTER, -1) + 1;
        dataService.SetInt(SAVE_SHOW_COUNTER, counter);
        dataService.Save();
        return counter % apps.GetFrequency() == 0;
    }

    /// <summary>An app that may still be offered, looked for from a random one on; -1 if there is none.</summary>
    public int AppWithFreeImpressions()
    {
        var apps = CrossPromoManager.Instance!;
        var (count, first) = (apps.GetCount(), Rng.Range(0, apps.GetCount()));
        return Enumerable.Range(first, count).Select(n => n % count).FirstOrDefault(apps.IsFreeImpressions, -1);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<CrossPromoWindowManager, int> CrossPromo = windows.Window<
            CrossPromoWindowManager,
            int
        >();
    }
}
