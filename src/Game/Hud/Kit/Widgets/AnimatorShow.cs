/*
 * Keeps whether the latest quest to start is one of the listed ones, and fires the trigger both at
 * that start and whenever the component is enabled while this holds.
 */
using Brimora.Observables;

namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Fires "Show" on its animator when one of these quests starts.</summary>
public sealed class AnimatorShow(params string[] uids) : Component
{
    [Inject]
    private readonly ObserverManager _observerManager = null!;

    private bool _show;

    protected override void Start() => _observerManager.GetObservable<string>("QuestStartUid").Update += OnQuestStarted;

    protected override void OnEnable() => ShowIfDue();

    private void OnQuestStarted(string uid)
    {
        // A quest outside the list clears the flag, so that later enabling fires nothing.
        _show = uids.Contains(uid);
        ShowIfDue();
    }

    private void ShowIfDue()
    {
        if (_show)
            SceneObject.Get<Animator>()?.SetTrigger("Show");
    }
}
