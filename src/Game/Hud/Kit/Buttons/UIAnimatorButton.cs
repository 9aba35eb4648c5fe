namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Comes and goes by the "Show" and "Hide" triggers of its own animator.</summary>
public class UIAnimatorButton : UISelectorButton
{
    private Action? _onEndHide;
    private Action? _onChange;

    public void Show(bool state, Action? onEndHide = null)
    {
        if (SceneObject.Get<Animator>() is not { } animator)
            return;
        if (!animator.IsActiveAndEnabled)
        {
            IsActive = state;
            return;
        }

        _onEndHide = onEndHide;
        animator.SetTrigger(state ? "Show" : "Hide");
    }

    /// <summary>Hides, changes while it cannot be seen, and shows again.</summary>
    public void ChangeView(Action onChange)
    {
        _onChange = onChange;
        Show(false);
    }

    /// <summary>The last frame of the "Hide" clip.</summary>
    public void EndHide()
    {
        IsActive = false;
        Take(ref _onEndHide)?.Invoke();
        if (Take(ref _onChange) is not { } change)
            return;
        change();
        Show(true);
    }

    private static Action? Take(ref Action? stored) => Interlocked.Exchange(ref stored, null);
}
