/*
 * Holds the strip of effect icons and the tint behind them. Icons are kept by the head of their
 * uid, so a change from one interval to the next finds the same icon. The tint has no link to the
 * icons here; EffectPanelManager decides when it changes.
 */
using Driftwake.Hud;

namespace Driftwake.Player.Effects;

public sealed class UiEffectPanel : AbstractPanel
{
    private const float LeastOpacity = 0.01f;
    private const float FadeSeconds = 1;

    private readonly Dictionary<string, UiEffect> _iconByHead = [];
    private Row _group = null!;
    private Image _background = null!;

    public void AddEffect(string uid, ViewData icon, string hintKey)
    {
        // The head must not have an icon yet, or the old one would lose its entry and stay on the
        // strip.
        var effect = _iconByHead[EffectData.HeadOf(uid)] = Create<UiEffect>();
        _group.AddChild(effect.Root);
        effect.Initialize(uid, icon, hintKey);
    }

    public void ChangeEffect(string uid, ViewData icon, string hintKey) =>
        _iconByHead.GetValueOrDefault(EffectData.HeadOf(uid))?.Change(uid, icon, hintKey);

    public void ClearEffect(string uid)
    {
        // The entry goes at once, so an icon added for the same head during the fade is not
        // touched by the delayed destroy.
        if (!_iconByHead.Remove(EffectData.HeadOf(uid), out var effect))
            return;
        effect.Off();
        Tween.Delay(FadeSeconds, effect.SceneObject.Destroy).For(effect.SceneObject);
    }

    public void SetBackGround(string sprite, float alpha)
    {
        _background.Sprite = sprite;
        FadeBackground(alpha < LeastOpacity ? 0 : alpha);
    }

    public void ClearBackground() => FadeBackground(0);

    protected override Widget Build() =>
        new(
            _background = new Image
            {
                Name = "EffectTint",
                KeepsAspect = false,
                Opacity = 0,
            }.ClickThrough(),
            _group = new Row().Named("Effects").Docked(HudDock.Effects)
        );

    private void FadeBackground(float opacity)
    {
        // An earlier fade still running would pull the opacity towards its own target.
        _background.KillTweens();
        _background.FadeTo(opacity, FadeSeconds);
    }
}
