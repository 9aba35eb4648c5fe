using Driftwake.Hud;
using Driftwake.Hud.Controls;
using Driftwake.Items.Cards.Sources;

namespace Driftwake.Quests.Journal;

/// <summary>
/// The first HUD quest list, on the quest button's lower edge: a small button for each running quest, lit when it is new and
/// dimmed once looked at. Each carries the quest's card, so a press shows the quest's steps beside it, and the next
/// hides them; the quest button beside it opens the quest window.
/// </summary>
public sealed class UIHudQuestPanel : AbstractPanel
{
    private const int Slots = 3;
    private const float Dimmed = 0.55f;
    private const float ChipSize = 32;

    private readonly UISimpleButton[] _buttons = new UISimpleButton[Slots];
    private readonly Image[] _icons = new Image[Slots];
    private readonly QuestObjectDescription[] _cards = new QuestObjectDescription[Slots];
    private readonly string[] _uids = [.. Enumerable.Repeat("", Slots)];
    private Action<string>? _onQuest;
    private Action? _onActive;

    public void Listen(Action<string> onQuest, Action onActive) => (_onQuest, _onActive) = (onQuest, onActive);

    public override void Unlisten() => (_onQuest, _onActive) = (null, null);

    /// <summary>On the first free button, lit.</summary>
    public void Add(string uid, string icon)
    {
        if (Array.IndexOf(_uids, "") is var free and >= 0)
        {
            _uids[free] = uid;
            Show(uid, icon);
            Highlight(uid);
        }
    }

    public void Show(string uid, string icon)
    {
        if (Slot(uid) is { } slot)
        {
            _cards[slot].SetName(uid);
            (_icons[slot].Sprite, _buttons[slot].Widget.IsActive) = (icon, true);
        }
    }

    public void Remove(string uid)
    {
        if (Slot(uid) is { } slot)
            (_uids[slot], _buttons[slot].Widget.IsActive) = ("", false);
    }

    public void Highlight(string uid) => Mark(uid, true);

    public void Shade(string uid) => Mark(uid, false);

    protected override Widget Build()
    {
        for (var i = 0; i < Slots; i++)
        {
            var slot = i;
            _buttons[i] = Theme
                .IconPlate(ButtonStyle.Hud, "quest", ChipSize, out _icons[i])
                .Named($"HudQuest{i + 1}")
                .Add(new UISimpleButton());
            _cards[i] = _buttons[i].Widget.Add(new QuestObjectDescription());
            _buttons[i].Listen(() => _onQuest?.Invoke(_uids[slot]));
            _buttons[i].Widget.IsActive = false;
        }
        // Hung on the quest button's lower edge, so that it takes no room from what stands below.
        return new(
            new Row(_buttons.Select(button => button.Widget)) { Spacing = Theme.Tight }
                .Floating(Anchor.BottomRight)
                .Moved(-Theme.Gap, -ChipSize / 2)
                .Docked(HudDock.Quests)
        );
    }

    protected override void OnEnable() => _onActive?.Invoke();

    private int? Slot(string uid) => Array.IndexOf(_uids, uid) is var slot and >= 0 && uid != "" ? slot : null;

    private void Mark(string uid, bool isMarked)
    {
        if (Slot(uid) is { } slot)
            _icons[slot].Opacity = isMarked ? 1 : Dimmed;
    }
}
