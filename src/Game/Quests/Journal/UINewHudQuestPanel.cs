/*
 * Draws the HUD's quest button with its icon, quest name, counter and red mark. NewHudQuestManager
 * decides what it shows and when; the panel only turns those calls into text, visibility and the
 * two animations. A tap clears the red mark and is then passed on to the handler given to Listen.
 */
using Driftwake.Hud;
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Quests.Journal;

public sealed class UINewHudQuestPanel : AbstractPanel
{
    private static readonly AnimationGraph Clips = AnimationGraph.Triggers(
        new Clip("Show", 0.5f).Move("", -80, 0).Opacity("", 0).AtEnd(Ease.OutBack).Rest(),
        new Clip("Done", 0.3f).Scale("", 1.1f).AtEnd().Rest()
    );

    private readonly Animator _animator = new(Clips);
    private readonly Image _icon = Theme.Icon("quest");
    private readonly Label _name = Theme.Strong("Quests.Title");
    private readonly Label _counter = Theme.Number(size: 16).Colored(Theme.Gold);
    private readonly Widget _redMark = Theme.RedMark();
    /// <summary>
    /// Null until Build assigns it, so Listen, Unlisten and Show need a built panel.
    /// </summary>
    private UISimpleButton _button = null!;
    private string _uid = "";

    public void Listen(Action onQuest) =>
        _button.Listen(() =>
        {
            // Cleared before the handler runs, so the mark goes even when the handler opens
            // nothing, as during a shark attack.
            _redMark.IsActive = false;
            onQuest();
        });

    public override void Unlisten() => _button.Unlisten();

    public void Show(bool show) => _button.IsActive = show;

    public void SetQuestName(string uid)
    {
        // The label is localized again only when the quest changes, though the manager sends the
        // name with every counter update.
        if (uid != _uid)
            _name.Localized("Quest.Name." + (_uid = uid));
    }

    public void SetQuestIcon(string name) => _icon.SetSprite(name);

    /// <summary>
    /// A quest with no visible goals has a target of 0 and shows no counter instead of "0/0".
    /// </summary>
    public void SetCounter(int value, int max) => _counter.Text = max <= 0 ? "" : $"{value}/{max}";

    public void ShowNew()
    {
        _redMark.IsActive = true;
        _animator.SetTrigger("Show");
    }

    public void ShowDone() => _animator.SetTrigger("Done");

    protected override Widget Build()
    {
        var face = new Row(_icon, new Column(_name, _counter) { Spacing = 0 }.Growing());
        var plate = new ButtonPlate(ButtonStyle.Hud, face) { Name = "Quest", Padding = Theme.Gap };
        _button = plate
            .Wide(HudPanelView.SideWidth)
            .Holding(_redMark)
            .Carrying(_animator)
            .Add(new UISimpleButton { PressScale = 0.97f })
            .WithHotKey(Key.Q);
        return new(plate.Hidden().Docked(HudDock.Quests));
    }
}
