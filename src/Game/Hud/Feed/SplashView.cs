/*
 * ShowItemGet fills the icon, title and reward lines at once, then triggers the clip after a
 * delay. IsAnimate is true while that clip is the animator's current one.
 */
using Driftwake.Shell.Banners;

namespace Driftwake.Hud.Feed;

/// <summary>Celebrates a finished quest or an opened chest, with a line for each reward.</summary>
public sealed partial class SplashView : View
{
    private const string RewardClip = "SplashReward";
    private const float Delay = 0.5f;
    private const float DelayAfterLevelUp = 6;

    public void ShowItemGet(ItemAdd item)
    {
        // An empty icon or name leaves the previous one in place.
        if (!string.IsNullOrEmpty(item.Icon))
            _icon.Sprite = item.Icon;
        if (!string.IsNullOrEmpty(item.Name))
            _title.Text = item.Name;

        var subs = item.Subs ?? [];
        for (var i = 0; i < _subs.Length; i++)
        {
            // With two rewards, slots 0 and 1 show and slots 2 and 3 are hidden.
            _subs[i].Root.IsActive = i < subs.Length;
            if (i < subs.Length)
                _subs[i].Set(subs[i].Icon, subs[i].Text, subs[i].Background);
        }

        // A running level-up banner puts the start off from 0.5 to 6 seconds.
        var isLevelUpShowing = Scene.Find<LevelUp>()?.IsAnimate() == true;
        Tween.Delay(isLevelUpShowing ? DelayAfterLevelUp : Delay, () => _animator.SetTrigger("Show")).For(this);
    }

    public bool IsAnimate() => _animator.IsActiveAndEnabled && _animator.Clip.Name == RewardClip;
}
