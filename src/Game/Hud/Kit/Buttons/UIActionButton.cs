using Driftwake.Player.Arms;
using Driftwake.Quests.Targets;

namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Shows the reload of whatever its press set off.</summary>
public class UIActionButton : UIAnimatorButton, IPointerExitHandler
{
    /// <summary>A reload that begins within so many real seconds of the press is taken to be this button's.</summary>
    private const float ReloadWindow = 0.5f;

    private bool _isDown;

    public UIRoundProgressBar? Reload { get; init; }

    public void StartReload(float delay)
    {
        if (Reload is { SceneObject.IsActiveInHierarchy: true })
            Reload.StartProgress(delay);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        ArmsDrawer.Reload += StartReload;
        base.OnPointerDown(pointer);
        Tween.RealDelay(ReloadWindow, () => ArmsDrawer.Reload -= StartReload);
        _isDown = true;
    }

    /// <summary>
    /// A press that slides off has still done its work, so the tutorial hears of it. A release leaves the press
    /// standing: a finger that lifts leaves the button too, and that exit is what reports it.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer)
    {
        if (!_isDown)
            return;
        _isDown = false;
        SceneObject.Get<InteractableComponent>()?.OnClick();
    }
}
