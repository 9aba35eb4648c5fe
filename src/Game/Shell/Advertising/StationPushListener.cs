/*
 * Draws up the list of reminders when the application pauses or quits, and keeps it in Planned.
 * Crafting study, the raft's journey and a saved timer each add an entry only while they are
 * running, and a run of general messages that shifts daily goes between them. A pause during an
 * advert is ignored, for which it relies on the flag in AdvertiseShow.
 */
using System.Globalization;
using Brimora.Persistence;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Islands.Voyage;

namespace Driftwake.Shell.Advertising;

/// <summary>Words the reminders for a player who is leaving. No platform takes them, so they are only listed.</summary>
public sealed class StationPushListener : Component
{
    public const int STATION_PUSH_ID = 100;
    public const int STUDY_PUSH_ID = 110;
    public const int RADAR_PUSH_ID = 111;
    public const int JOURNEY_PUSH_ID = 113;
    public const int FREE_COINS_PUSH_ID = 114;
    public const int BACK_PUSH_ID = 200;
    public const int GATCH_BOX_PUSH_ID = 250;
    public const int PUSH_COUNT = 5;
    public const int PUSH_REPEAT_COUNT = 2;

    [Inject]
    private readonly LocalizationManager _localization = null!;

    [Inject]
    private readonly AdvertiseShow _advertise = null!;

    [Inject]
    private readonly IDataService _dataService = null!;

    /// <summary>
    /// Lazy, so the manager is not asked for until a plan is first drawn up.
    /// </summary>
    [Inject]
    private readonly Lazy<CraftStudiedInfoManager> _study = null!;

    [Inject]
    private readonly Lazy<JourneyManager> _journey = null!;

    public sealed record StationWithTime(string StationName, long Time, string Receipt);

    public List<(int Id, string Title, string Message)> Planned { get; } = [];

    /// <summary>Whole seconds from now until that hour, so many days on.</summary>
    public static int GetTime(int day, int hour) =>
        (int)(Time.LocalNow.Date.AddDays(day).AddHours(hour) - Time.LocalNow).TotalSeconds;

    protected override void OnEnable()
    {
        Application.Paused += OnPause;
        Application.Quitting += Plan;
    }

    /// <summary>
    /// Must mirror OnEnable, or the application's events would go on calling a disabled component.
    /// </summary>
    protected override void OnDisable()
    {
        Application.Paused -= OnPause;
        Application.Quitting -= Plan;
    }

    private void OnPause(bool paused)
    {
        // Coming back ends the advert as far as the flag goes, so the next pause is taken as the
        // player leaving and plans again.
        if (!paused)
            _advertise.IsAdvertiseShowNow = false;
        else if (!_advertise.IsAdvertiseShowNow)
            Plan();
    }

    private void Plan()
    {
        // Pausing and then quitting plans twice; clearing first keeps the entries from doubling.
        Planned.Clear();
        if (_study.Value.GetStudyTimer() is not null)
            Planned.Add((STUDY_PUSH_ID, "", _localization.Get("Craft.StudyInProgress")));
        if (_journey.Value.GetTripRemainingTime() > 0)
            Planned.Add((JOURNEY_PUSH_ID, "", _localization.Get("MapWindow.SwimAnchorWindow")));

        // The day of the year picks the first key. On day 33, 33 % 5 is 3, so keys 3 to 7 are
        // tried and get ids 203 to 207. Keys never pass 8, which keeps these ids below
        // GATCH_BOX_PUSH_ID.
        foreach (var k in Enumerable.Range(Time.LocalNow.DayOfYear % PUSH_COUNT, PUSH_COUNT))
        {
            var key = k.ToString(CultureInfo.InvariantCulture);
            var message = _localization.Get("LocalPush.Message", key, ignoreExeption: true);
            var title = _localization.Get("LocalPush.Title", key, ignoreExeption: true);
            // The first key without a title ends the run; messages already added stay.
            if (title == LocalizationManager.EXEPTION)
                break;
            Planned.Add((BACK_PUSH_ID + k, title, message));
        }

        // Listed only with at least one whole second left on the timer.
        if (_dataService.GetLong("save.timer.superbox") - Time.LocalNow.Ticks >= TimeSpan.TicksPerSecond)
            Planned.Add(
                (GATCH_BOX_PUSH_ID, _localization.Get("GatchBoxPush.Title"), _localization.Get("GatchBoxPush.Message"))
            );
    }
}
