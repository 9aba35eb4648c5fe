/*
 * Opens the rating window when the Show signal fires, if enough islands have been visited and the
 * stored count of showings is still below its limit. The constructor subscribes and LateDispose
 * unsubscribes, with _isListen keeping the two in step.
 */
using Brimora.Persistence;
using Driftwake.Shell.Analytics;

namespace Driftwake.Shell.Rating;

/// <summary>Asks for a rating once, after a few trips.</summary>
public sealed class RateUsController : ILateDisposable
{
    public const string SHOW_COUNT_KEY = "RateUs.Show.Count";
    public const int MAX_SHOW_COUNT = 1;
    public const int VISITED_ISLAND_COUNT = 2;

    private readonly Transitions _transitions;
    private readonly GameplayAnalytics _analytics;
    private readonly IDataService _dataService;
    private readonly Show _show;
    private bool _isListen;

    public RateUsController(Show show, Transitions transitions, GameplayAnalytics analytics, IDataService dataService)
    {
        (_show, _transitions, _analytics, _dataService) = (show, transitions, analytics, dataService);
        Listen();
    }

    public void Listen()
    {
        // A repeated call changes nothing, so one signal does not run the handler twice.
        if (_isListen)
            return;
        _show.Listen(Show);
        _isListen = true;
    }

    public void Unlisten()
    {
        if (!_isListen)
            return;
        _show.Unlisten(Show);
        _isListen = false;
    }

    public void LateDispose() => Unlisten();

    private void Show()
    {
        var shown = _dataService.GetInt(SHOW_COUNT_KEY);
        // The number of visits must exceed the constant: with 2 islands nothing opens, with 3 the
        // window does, provided the stored count is 0.
        if (shown >= MAX_SHOW_COUNT || _analytics.GetVisitedIslands() <= VISITED_ISLAND_COUNT)
            return;

        _transitions.RateUs.Fire(OnRate);
        // The showing counts even if the player closes the window without rating.
        _dataService.SetInt(SHOW_COUNT_KEY, shown + 1);
    }

    /// <summary>
    /// Goes straight to the limit, so a player who has rated is not asked again even where the
    /// limit allows several showings.
    /// </summary>
    private void OnRate() => _dataService.SetInt(SHOW_COUNT_KEY, MAX_SHOW_COUNT);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<RateUsWindowManager, Action> RateUs = windows.Window<RateUsWindowManager, Action>();
    }
}
