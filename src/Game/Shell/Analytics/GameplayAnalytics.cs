/*
 * Keeps a saved list of event names, each added once at most, and a few saved numbers, all through
 * the data service. Quest events get a readable name from QuestName and pass through
 * RememberAndSave, which writes the list only when the name is new. Level, retention, spending and
 * video events use Remember alone, which changes the list in memory; SaveEvents writes the whole
 * list, whichever event calls it. Numbers raised through Count are saved at once.
 */
using Brimora.Persistence;

namespace Driftwake.Shell.Analytics;

/// <summary>
/// Where the game reports its notable moments. Nothing is sent anywhere: it only remembers which one-time events have
/// happened, and keeps a few counters.
/// </summary>
public sealed partial class GameplayAnalytics(IDataService dataService, LocalizationManager localization)
{
    /// <summary>
    /// These keys address data in players' saves, so changing one leaves the value stored under it
    /// unread.
    /// </summary>
    public const string SAVE_EVENTS = "save.last.events";
    public const string SAVE_ISLANDS = "save.visited.islands";
    public const string SAVE_ITEMS = "save.floating.items.counter";
    public const string SAVE_TUTORIAL_DEATH = "save.tutorial.death";
    public const string SAVE_SHOW_VIDEO = "save.show.video.5";
    public const string SAVE_TIME_IN_GAME = "save.time.in.game";
    public const string SAVE_SPENT_COINS = "save.spent.coins.20";

    private const int NotableSpending = 20;
    /// <summary>
    /// Words of up to this many characters are left out of a quest's event name, so "the" goes and
    /// "raft" stays.
    /// </summary>
    private const int LongestDroppedWord = 3;
    private const int LongestQuestName = 20;

    private readonly LastEvents _lastSendEvents = Read<LastEvents>(dataService, SAVE_EVENTS);
    private readonly FloatingItems _floatingItems = Read<FloatingItems>(dataService, SAVE_ITEMS);
    /// <summary>
    /// Holds the visits already finished; GetVisitedIslands adds the one under way.
    /// </summary>
    private int _visitedIslands = dataService.GetInt(SAVE_ISLANDS);

    public void StartQuest(string uid) => RememberAndSave("start." + QuestName(uid));

    public void FinishQuest(string uid) => RememberAndSave("finish." + QuestName(uid));

    /// <summary>
    /// The step number is part of the name, so each step of a quest is remembered separately.
    /// </summary>
    public void FinishStep(string uid, int step) => RememberAndSave($"finish.{QuestName(uid)}.{step}");

    public void UpLevel(int level) => Remember("tracking_level_up_" + level);

    /// <summary>
    /// The first call only stamps the start time. Later calls try the longest span first and stop
    /// at the first that holds: a player who first returns after two and a half days gets the 2 day
    /// event, and the 1 day one is not tried.
    /// </summary>
    public void PlayerInGameRetention()
    {
        if (dataService.Has(SAVE_TIME_IN_GAME))
        {
            _ = PlayerInGame(3) || PlayerInGame(2) || PlayerInGame(1);
            return;
        }

        dataService.SetLong(SAVE_TIME_IN_GAME, Time.LocalNow.Ticks);
        dataService.Save();
    }

    /// <summary>Whether the player has come back this many days after the first launch, now or before.</summary>
    public bool PlayerInGame(int days)
    {
        var name = "tracking_retention_" + days;
        // Days are spans of 24 hours, not calendar dates: from 23:00 to 01:00 the next morning is
        // two hours and counts as no day.
        if (Time.LocalNow.Ticks - dataService.GetLong(SAVE_TIME_IN_GAME) >= days * TimeSpan.TicksPerDay)
            Remember(name);
        return IsAlreadySend(name);
    }

    public void PlayerSpend20Coins(int coins)
    {
        const string name = "tracking_ad_coins_spent_20";
        // The name is checked first, so counting stops once the event is remembered. Spending 12
        // and then 9 brings the total to 21, which reaches 20 and records the event.
        if (!IsAlreadySend(name) && Count(SAVE_SPENT_COINS, coins) >= NotableSpending)
            Remember(name);
    }

    public void ShowVideo()
    {
        // The total must rise before the milestones are compared with it. The first, second and
        // fifth videos each match one; the third and fourth match none.
        Count(SAVE_SHOW_VIDEO);
        foreach (var milestone in (int[])[1, 2, 5])
            ShowVideo(milestone);
    }

    public void ShowVideo(int quantity)
    {
        // Compares with the stored total and does not raise it, so calling this overload directly
        // counts no video.
        if (dataService.GetInt(SAVE_SHOW_VIDEO) == quantity)
            Remember("tracking_ad_vast_count_" + quantity);
    }

    public void OnIslandDie() => Count(SAVE_TUTORIAL_DEATH);

    public void OnIslandGoBack()
    {
        _visitedIslands++;
        SaveIslands();
    }

    /// <summary>
    /// Starts the count again, after which GetVisitedIslands gives 1.
    /// </summary>
    public void DeleteIslands()
    {
        _visitedIslands = 0;
        SaveIslands();
    }

    /// <summary>The number of the visit under way: 1 on the first island.</summary>
    public int GetVisitedIslands() => _visitedIslands + 1;

    public bool IsAlreadySend(string name) => _lastSendEvents.LastSendEvents.Contains(name);

    public void SaveEvents() => Store(SAVE_EVENTS, _lastSendEvents);

    public void SaveItems() => Store(SAVE_ITEMS, _floatingItems);

    public void SaveIslands()
    {
        dataService.SetInt(SAVE_ISLANDS, _visitedIslands);
        dataService.Save();
    }

    /// <summary>Always from the one language, so that an event keeps its name when the player switches.</summary>
    private string QuestName(string uid)
    {
        // A title that is missing comes back as the EXEPTION marker, and the bare uid then serves
        // as the name.
        var title = localization.Get("Quest.Name", uid, Language.ChineseSimplified);
        if (title == LocalizationManager.EXEPTION)
            return uid;

        // "Build the Large Raft" becomes "Build_Large_Raft", then lower case. The cut at 20
        // characters comes after joining, so a longer name may end in the middle of a word.
        var name = string.Join('_', title.Split(' ').Where(word => word.Length > LongestDroppedWord));
        if (name != "")
            return name[..Math.Min(name.Length, LongestQuestName)].ToLowerInvariant();

        // Reached when no word is long enough to keep. The complaint doubles as the name, and the
        // uid in it tells such quests apart.
        var complaint = "Add localization to quest " + uid;
        Log.Error(complaint);
        return complaint;
    }

    /// <summary>
    /// Returns true only when the name was added by this call, which is how RememberAndSave avoids
    /// writing an unchanged list.
    /// </summary>
    private bool Remember(string name)
    {
        var isNew = !IsAlreadySend(name);
        if (isNew)
            _lastSendEvents.LastSendEvents.Add(name);
        return isNew;
    }

    private void RememberAndSave(string name)
    {
        if (Remember(name))
            SaveEvents();
    }

    /// <summary>
    /// Returns the total after the addition, so callers can compare it with a threshold without
    /// reading it again.
    /// </summary>
    private int Count(string key, int amount = 1)
    {
        var total = dataService.GetInt(key) + amount;
        dataService.SetInt(key, total);
        dataService.Save();
        return total;
    }

    private void Store<T>(string key, T record)
    {
        dataService.SetObject(key, record);
        dataService.Save();
    }

    /// <summary>
    /// Static because field initializers call it, and they cannot use instance members. An absent
    /// record gives the empty default, and one that no longer parses is replaced by a new one.
    /// </summary>
    private static T Read<T>(IDataService dataService, string key)
        where T : new()
    {
        try
        {
            return dataService.GetObject(key, new T());
        }
        catch (System.Text.Json.JsonException)
        {
            // Nothing that the player would miss is in these records.
            return new();
        }
    }
}
