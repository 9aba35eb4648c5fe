namespace Driftwake.Hud.Kit.Popups;

/// <summary>A view that fades in and out. It is never switched off: its "Hide" clip leaves it unseen.</summary>
public abstract class AnimationWindowPrefab : AbstractWindowPrefab
{
    private const float UnknownClipSeconds = 1;

    private Animator? _windowAnimator;
    private Action? _onComplete;
    private float _endHideTime;

    /// <summary>With none, hiding completes at once and leaves the view as it is.</summary>
    protected virtual AnimationGraph? Clips => KitClips.Window;

    public override void Show(Action? listen)
    {
        base.Show(() =>
        {
            _windowAnimator?.SetTrigger("Show");
            listen?.Invoke();
        });
        WindowFrame.Sound(SceneObject, open: true);
    }

    /// <summary>
    /// Escape still belongs to the view while it fades: the window stack covers a window that it hides, so the key
    /// goes to the one beneath once that listens again.
    /// </summary>
    public override void Hide(Action? onComplete) =>
        Reported(() =>
        {
            WindowFrame.Sound(SceneObject, open: false);
            _onComplete = onComplete;
            if (_windowAnimator is not { IsActiveAndEnabled: true })
            {
                OnEndHide();
                return;
            }

            _endHideTime = GetTime("Hide");
            _windowAnimator.SetTrigger("Hide");
            Tween.Delay(_endHideTime, OnEndHide).For(this);
        });

    public void OnEndHide()
    {
        ListenClose(null);
        var complete = _onComplete;
        _onComplete = null;
        complete?.Invoke();
    }

    public float GetTime(string name) =>
        _windowAnimator
            ?.Clips.FirstOrDefault(clip => clip.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            ?.Length
        ?? UnknownClipSeconds;

    protected override void OnAttach()
    {
        base.OnAttach();
        _windowAnimator = SceneObject.Get<Animator>()
            ?? (Clips is { } clips ? SceneObject.Add(new Animator(clips)) : null);
    }
}
