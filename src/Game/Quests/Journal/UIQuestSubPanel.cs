/*
 * Builds and fills the card of a single quest: its number, icon and texts, its goals, its rewards
 * and the take and show buttons. Build lays out widgets that mostly exist from construction, and
 * Set then only rewrites their content and switches them on or off, so one card can be given
 * another quest. Listen hands presses on with the index it was given, and Spotlight changes the
 * look until the next Set.
 */
using Driftwake.Items.Cells;
using Driftwake.Items.Slots;
using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Journal;

/// <summary>One quest's card.</summary>
public sealed class UIQuestSubPanel : View
{
    /// <summary>
    /// Goal cells and reward slots are made once in this number, so a fourth goal or reward is not
    /// drawn.
    /// </summary>
    private const int Places = 3;
    private const float CellSide = 60;

    private readonly Label _number = Theme.Number().Colored(Theme.Muted);
    private readonly Label _name = Theme.Heading();
    private readonly Label _description = Theme.Text();
    private readonly Widget _new = Theme.Tag("Quests.New");
    private readonly Widget _done = Theme.Tag("Quests.Done", Theme.Food);
    private readonly Widget _frame = Theme.Selection();
    private readonly CellFrame[] _conditions = Cells();
    private readonly UIQuestReward[] _rewards =
    [
        .. Enumerable.Range(0, Places).Select(_ => Create(new UIQuestReward(CellSide))),
    ];
    private readonly Label _rewardCaption = Theme.Caption("Quests.Reward");
    private readonly UISimpleButton _take = Theme.MainButton("Bank.Iap.VideoButton");
    private readonly UISimpleButton _show = Theme.Button("Buttons.Show");
    /// <summary>
    /// Assigned by Build, so Set must not run before it.
    /// </summary>
    private Image _icon = null!;

    public void Set(int number, QuestJson card)
    {
        _number.Text = $"{number}";
        _icon.SetSprite(card.Icon);
        _name.Localized("Quest.Name." + card.Uid);
        _description.Localized("Quest.Description." + card.Uid);
        _new.IsActive = card.State == QuestJson.CardState.New;
        _done.IsActive = _take.IsActive = card.State == QuestJson.CardState.Done;
        // Reads the tag that was switched just above, so the order matters.
        _rewardCaption.Localized(_done.IsActive ? "QuestDone.Complete" : "Quests.Reward");
        // Any state but None is framed, so a new card has the frame too.
        _frame.IsActive = card.State != QuestJson.CardState.None;
        _show.IsActive = QuestShortcuts.Leads(card);
        // A uid such as "A.1" gives the target name "Show_A_1".
        _show.Widget.Targeted("Show_" + card.Uid.Replace('.', '_'));
        Fill(_conditions, card.Conditions, (cell, goal) => cell.Show(goal.Icon, $"{goal.Count}/{goal.Max}"));
        foreach (var (i, slot) in _rewards.Index())
        {
            slot.Root.IsActive = i < card.Rewards.Count;
            if (slot.Root.IsActive && card.Rewards[i].Cell is { Thing: { } thing, Quantity: var count })
                slot.Set(thing.BackgroundIcon, thing.Icon, count);
        }
    }

    /// <summary>The frame of a finished card, without the new one's tag.</summary>
    public void Spotlight() => (_frame.IsActive, _new.IsActive) = (true, false);

    /// <summary>
    /// The index comes back as the callback's argument; it counts from zero, one less than the
    /// number on the card.
    /// </summary>
    public void Listen(int index, Action<int>? onTake, Action<int>? onShow)
    {
        _take.Listen(onTake, index);
        _show.Listen(onShow, index);
    }

    protected override Widget Build() =>
        Theme
            .Panel(
                new Row(
                    _number,
                    Theme.Portrait(out _icon, size: 88),
                    new Column(new Row(_name, _new, _done), _description).Growing()
                )
                {
                    Spacing = Theme.Wide,
                },
                Theme.Divider(),
                new Row([
                    Theme.Caption("Quests.Goal"),
                    .. _conditions,
                    new Spacer(),
                    _rewardCaption,
                    .. _rewards.Select(reward => reward.Root),
                    _show,
                    _take,
                ])
            )
            .Holding(_frame);

    private static CellFrame[] Cells() => [.. Enumerable.Range(0, Places).Select(_ => Theme.Cell(CellSide))];

    /// <summary>
    /// Goes by cells, not things: with one goal the first cell is filled and the other two are
    /// hidden.
    /// </summary>
    private static void Fill<T>(CellFrame[] cells, List<T> things, Action<CellFrame, T> show)
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.IsActive = i < things.Count;
            if (cell.IsActive)
                show(cell, things[i]);
        }
    }
}
