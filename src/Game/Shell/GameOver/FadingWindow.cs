namespace Driftwake.Shell.GameOver;

/// <summary>A window of the game-over scene, where nothing is in a hurry.</summary>
public abstract class FadingWindow(float hideSeconds) : AbstractWindowPrefab
{
    private const float ShowSeconds = 0.5f;

    /// <summary>It takes no clicks until it is all there, so that one meant for the last screen chooses nothing here.</summary>
    public override void Show(Action? listen)
    {
        (Root.Opacity, Root.IgnoresPointer) = (0, true);
        base.Show(listen);
        Root.FadeTo(1, ShowSeconds).OnComplete(() => Root.IgnoresPointer = false);
    }

    public override void Hide(Action? onComplete) =>
        Root.FadeTo(0, hideSeconds).OnComplete(() => base.Hide(onComplete));
}
