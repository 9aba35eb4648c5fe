/*
 * Covers the screen, runs an action while it is covered, and uncovers it. ShowShading starts the
 * clip and the routine side by side, and Run waits in real seconds to keep to the clip's times.
 * The pending action lives in _action until EndAction takes it.
 */
namespace Driftwake.Islands.Rowing;

/// <summary>Fades the screen to black, and does something behind it.</summary>
public sealed class Shading : View
{
    private const float ActionDelay = 0.6f;
    private const float EndDelay = 1.3f;

    /// <summary>
    /// Opacity is full from 0.5 s to 0.8 s and falls to 0 at 1.3 s, so the action at 0.6 s happens
    /// under full black.
    /// </summary>
    private static readonly AnimationGraph Clips = AnimationGraph.Triggers(
        new Clip("Action", EndDelay)
            .Opacity("", 0.01f)
            .At(ActionDelay - 0.1f)
            .Opacity("", 1)
            .At(ActionDelay + 0.2f)
            .Opacity("", 1)
            .AtEnd()
            .Opacity("", 0)
    );

    private readonly Animator _animator = new(Clips);
    private Action? _action;

    /// <param name="stayOn">The screen clears slowly after the action, and not at once.</param>
    /// <param name="onEnd">Runs when the screen is clear again.</param>
    public void ShowShading(Action action, bool stayOn, Action? onEnd = null)
    {
        // An action still waiting from an earlier call runs now, because stopping its routine
        // would otherwise lose it.
        EndAction();
        StopAllRoutines();
        (_action, Root.Opacity, Root.IsActive) = (action, 0.01f, true);
        Root.SetAsLastSibling();
        _animator.SetTrigger("Action");
        StartRoutine(Run(stayOn, onEnd));
    }

    public void EndAction()
    {
        // Cleared before it runs, so an action that leads back here is not run twice.
        var action = _action;
        _action = null;
        if (action is not null)
            Log.Guard(action);
    }

    protected override Widget Build() =>
        Theme.Curtain().Set(curtain => curtain.SortOrder = GuiOrder.Overlays).Carrying(_animator).Hidden();

    private IEnumerator<Wait> Run(bool stayOn, Action? onEnd)
    {
        yield return Wait.RealSeconds(ActionDelay);
        EndAction();
        if (stayOn)
            yield return Wait.RealSeconds(EndDelay - ActionDelay);
        onEnd?.Invoke();
        Root.IsActive = false;
    }
}
