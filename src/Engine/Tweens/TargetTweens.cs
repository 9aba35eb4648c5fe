/*
 * Finds the tweens of a target by walking the shared list of current ones and comparing Target by
 * reference. Tweens inside a sequence do not count as active, so they are reached only through
 * their sequence, when that has the same target.
 */
namespace Engine.Tweens;

/// <summary>All the tweens of one target at once.</summary>
public static class TargetTweens
{
    public static void KillTweens(this SceneObject target, bool complete = false) => Kill(target, complete);

    /// <summary>
    /// Endless tweens have no end to jump to and keep running.
    /// </summary>
    public static void CompleteTweens(this SceneObject target) => Each(target, static tween => tween.Complete());

    public static void PauseTweens(this SceneObject target) => Each(target, static tween => tween.Pause());

    public static void PlayTweens(this SceneObject target) => Each(target, static tween => tween.Play());

    /// <summary>
    /// Paused tweens do not count.
    /// </summary>
    public static bool IsTweening(this SceneObject target)
    {
        foreach (var tween in Tween.Current)
            if (tween.Target == target && tween.IsRunning)
                return true;
        return false;
    }

    /// <summary>For a target of any other kind.</summary>
    public static void Kill(object target, bool complete = false) =>
        Each(target, complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill());

    private static void Each(object target, Action<Tween> action)
    {
        // Tweens that a completion callback makes are left alone.
        var all = Tween.Current;
        // Walks by index up to a count taken beforehand, because a callback may append to this
        // list, which would break a foreach.
        for (int i = 0, count = all.Count; i < count; i++)
            if (all[i].Target == target && all[i].IsActive)
                action(all[i]);
    }
}
