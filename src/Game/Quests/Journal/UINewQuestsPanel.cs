/*
 * Shows quests as a list of cards that Set creates, fills and reuses; Listen and ShowQuest reach
 * only the cards Set has made by then, so they come after it.
 */
namespace Driftwake.Quests.Journal;

public sealed class UINewQuestsPanel : AbstractPanel
{
    private readonly List<UIQuestSubPanel> _cards = [];
    private Column _list = null!;

    public void Set(List<QuestJson> quests)
    {
        while (_cards.Count < quests.Count)
        {
            _cards.Add(Create<UIQuestSubPanel>());
            _list.AddChild(_cards[^1].Root);
        }
        foreach (var (i, card) in _cards.Index())
        {
            // With three cards and two quests, the third is hidden but kept for a longer list.
            card.Root.IsActive = i < quests.Count;
            // ShowQuest may have moved a card to the front, so each goes back to its place.
            card.Root.SiblingIndex = i;
            if (i < quests.Count)
                card.Set(i + 1, quests[i]);
        }
    }

    /// <summary>Puts that card first, framed as a finished one, whatever its number.</summary>
    public void ShowQuest(int index)
    {
        _cards[index].Root.SetAsFirstSibling();
        _cards[index].Spotlight();
    }

    public void Listen(Action<int>? onTake, Action<int>? onShow)
    {
        foreach (var (i, card) in _cards.Index())
            card.Listen(i, onTake, onShow);
    }

    public override void Unlisten() => Listen(null, null);

    protected override Widget Build() => Theme.Well(Theme.List(out _list));
}
