using Driftwake.Hud;

namespace Driftwake.Player.Effects;

/// <summary>The HUD's strip of effect icons, and the tint that an effect lays over the screen.</summary>
public sealed class EffectPanelManager : HudPanel
{
    private readonly UiEffectPanel _view;

    /// <summary>
    /// The head of the effect whose background shows. Only that effect's change or end takes the tint away. Were any
    /// end to clear it, the frost would leave the screen while the player still freezes as soon as the rain stopped
    /// or a meal wore off, and since a new interval's on-text comes before the old one's off-text, the old interval's
    /// end would wipe the tint its successor had just laid.
    /// </summary>
    private string _backgroundOwner = "";

    public EffectPanelManager(UiEffectPanel view)
        : base("EffectPanelManager", view) => _view = view;

    public void AddEffect(string uid, EffectViewData view, string hintKey)
    {
        SetBackground(uid, view.Background);
        if (view.Icon.Image != "")
            _view.AddEffect(uid, view.Icon, hintKey);
    }

    public void ChangeEffect(string uid, EffectViewData view, string hintKey)
    {
        SetBackground(uid, view.Background);
        if (view.Icon.Image == "")
            _view.ClearEffect(uid);
        else
            _view.ChangeEffect(uid, view.Icon, hintKey);
    }

    public void RemoveEffect(string uid)
    {
        SetBackground(uid, new());
        _view.ClearEffect(uid);
    }

    private void SetBackground(string uid, ViewData background)
    {
        var head = EffectData.HeadOf(uid);
        if (background.Image != "")
        {
            _backgroundOwner = head;
            _view.SetBackGround(background.Image, background.Fill);
        }
        else if (head == _backgroundOwner)
            _view.ClearBackground();
    }
}
