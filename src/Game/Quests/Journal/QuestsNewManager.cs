/*
 * Keeps the list of quest cards, stores it under one key and delivers the rewards of finished
 * quests. StartQuest adds a card, RefreshQuest raises its counts and DoneQuest marks it finished
 * and offers its rewards. Delivery runs from OnTake through the item intake to OnExtend, which
 * pays the coins, reports the quest and removes the card. A card therefore stays in the list, and
 * in the stored data, until its items are in.
 */
using Brimora.Persistence;
using Driftwake.Islands.SeaMap;
using Driftwake.Items.Intake;
using Driftwake.Quests.Records;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Currency;

namespace Driftwake.Quests.Journal;

/// <summary>The cards of the quest window. It also hands over the rewards.</summary>
public sealed class QuestsNewManager(
    UINewQuestsPanel view,
    QuestsDatabase database,
    IDataService data,
    AddItemGroup addItems,
    DublonSignals dublons,
    OnBack onBack,
    UpdateInterfaceTree updateTree,
    Lazy<QuestShortcuts> shortcuts
) : IQuest, IInitializable
{
    public const string QUESTS_KEY = "QuestsInProgress";
    private const string Placement = "QuestDone";
    private const string Coins = "Dublon";

    private QuestsJson _quests = new();
    private Action<Quest>? _onDone;

    public string Uid => "QuestsNew";
    public int Count => Cards.Count;

    /// <summary>The card to bring forward when the window opens.</summary>
    public string OpenQuest { get; set; } = "";

    private List<QuestJson> Cards => _quests.Quests;

    public bool Contains(string uid) => Find(uid) is not null;

    public void Initialize() => Load();

    /// <summary>Keeps the cards in memory when none are stored, as after a new game.</summary>
    public void Load()
    {
        if (data.GetObject<QuestsJson>(QUESTS_KEY) is { } stored)
            _quests = stored;
    }

    /// <summary>
    /// There is room for one listener: a second call replaces the first.
    /// </summary>
    public void ListenDone(Action<Quest> onDone) => _onDone = onDone;

    public void UnlistenDone() => _onDone = null;

    public void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() => view.Detach();

    public void Listen()
    {
        Refresh();
        // The buttons name a card by its place, but the delivery holds the card itself: a take that waits for room
        // ends after the list was sorted again, and by its place it would pay and remove whichever card sits there then.
        view.Listen(index => OnTake(Cards[index]), index => shortcuts.Value.Show(Cards[index], Contains));
    }

    public void Unlisten()
    {
        view.Unlisten();
        // New lasts for one viewing: when the window stops listening the card becomes None, so
        // later arrivals sort above it. Done cards keep their state.
        foreach (var card in Cards.Where(card => card.State == QuestJson.CardState.New))
            card.State = QuestJson.CardState.None;
        Save();
    }

    public void Clear()
    {
        // Both the stored copy and the list must go: with the cards left in memory, the next Save
        // would write them back.
        data.Delete(QUESTS_KEY);
        Cards.Clear();
    }

    /// <summary>
    /// Looks only at each card's first visible condition, from the newest place in the list
    /// backwards, and takes the first that is at least 0.1 away from its target. A card at 3 of 5
    /// qualifies, one at 5 of 5 is passed over, and with none left the icon is "quest".
    /// </summary>
    public string GetCurrentIcon() =>
        Cards
            .LastOrDefault(card => card.Conditions is [var first, ..] && Math.Abs(first.Max - first.Count) >= 0.1)
            ?.Conditions[0]
            .Icon
        ?? "quest";

    public void StartQuest(QuestEntry entry)
    {
        // A quest that already has a card keeps it, along with the progress it shows.
        if (Contains(entry.Uid))
            return;

        AddQuest(entry);
        Save();
    }

    /// <summary>
    /// Does not check for an existing card and does not save; StartQuest does both around it. A uid
    /// the database does not know adds nothing.
    /// </summary>
    public void AddQuest(QuestEntry entry)
    {
        if (database.Get(entry.Uid) is not { } quest)
            return;

        // Progress is matched by position in the quest's full list, before hidden goals are
        // dropped: with goals visible, hidden, visible, the card's second condition reads entry
        // condition 2, not 1. Where the entry has fewer conditions, the count starts at 0 and the
        // key comes from the database.
        Cards.Add(
            new()
            {
                Uid = entry.Uid,
                StartTime = Time.LocalNow.Ticks,
                Icon = entry.Icon,
                State = QuestJson.CardState.New,
                Conditions =
                [
                    .. from i in Enumerable.Range(0, quest.Conditions.Count)
                    let condition = quest.Conditions[i]
                    where condition.Visible
                    let progress = i < entry.Conditions.Count ? entry.Conditions[i] : null
                    select new QuestJson.Condition
                    {
                        Icon = condition.KeyIcon,
                        Count = progress?.Count ?? 0,
                        Max = condition.Value,
                        Key = progress?.Key ?? condition.Key,
                    },
                ],
                Rewards = quest.Rewards.ConvertAll(reward => new QuestJson.Reward
                {
                    Cell = new(reward.Item, reward.Amount),
                }),
            }
        );
    }

    public void RefreshQuest(QuestEntry entry)
    {
        foreach (var shown in Find(entry.Uid)?.Conditions ?? [])
        {
            // Shown counts only rise, and stop at the target: at 3 of 5, an entry count of 2 is
            // ignored and one of 9 shows 5. A key missing from the entry is skipped too.
            if (entry.Find(shown.Key)?.Count is not { } count || count <= shown.Count)
                continue;

            shown.Count = Math.Clamp(count, 0, shown.Max);
        }
        Save();
    }

    public void DoneQuest(QuestEntry entry)
    {
        if (Find(entry.Uid) is not { } card)
        {
            Log.Error($"[{nameof(QuestsNewManager)}] can't find done quest {entry.Uid}. Index = -1");
            return;
        }

        (card.StartTime, card.State) = (Time.LocalNow.Ticks, QuestJson.CardState.Done);
        // Stored before the rewards are offered, so that a card whose items still wait for room
        // survives as Done and can be taken again from the window.
        Save();
        OnTake(card);
    }

    private QuestJson? Find(string uid) => Cards.Find(card => card.Uid == uid);

    private void Save() => data.SetObject(QUESTS_KEY, _quests);

    private void Refresh()
    {
        // Tuples compare by state first, then by time: new cards lead, running ones follow and
        // finished ones close the list, the latest first within each group. For a finished card
        // the time is that of its completion.
        _quests.Quests = [.. Cards.OrderByDescending(card => (card.State, card.StartTime))];
        view.Set(Cards);
        updateTree.Fire();
        // Searched only after the sort, because the view knows a card by its place in the list
        // just given to it.
        if (Cards.FindIndex(card => card.Uid == OpenQuest) is var index and >= 0)
            view.ShowQuest(index);
    }

    // The intake would pay coins at every attempt, so they wait until the items are in.
    private void OnTake(QuestJson card) =>
        addItems.Fire(
            new()
            {
                Cells = [.. card.Rewards.Select(reward => reward.Cell).Where(cell => !cell.Contains(Coins))],
                Placement = Placement,
                OnSpaceEnough = () => OnExtend(card),
                BufferedAction = () => OnExtend(card),
            }
        );

    private void OnExtend(QuestJson card)
    {
        onBack.Fire();
        // Both of the intake's callbacks lead here, and only the first may pay.
        var index = Cards.IndexOf(card);
        // Being in the list is what marks a card as unpaid. The first callback removes it below,
        // so a second one finds -1 and stops before the coins.
        if (index < 0)
        {
            Log.Error($"[{nameof(QuestsNewManager)}] can'f find quest = '{index}'");
            return;
        }

        foreach (var reward in card.Rewards.Where(reward => reward.Cell.Contains(Coins)))
            dublons.DublonAdd.Fire(reward.Cell.Quantity, Placement);
        if (database.Get(card.Uid) is { } quest)
            _onDone?.Invoke(quest);
        Cards.Remove(card);
        Save();
    }

    public sealed class QuestsJson
    {
        public List<QuestJson> Quests = [];
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<MapComplexManager> Map = windows.Window<MapComplexManager>();
    }
}
