/*
 * Queues gain texts and lets a single routine hand them to a small pool of labels, which drift and
 * fade. A label's IsActive flag marks it as taken, so a pop must end by clearing it. Unlisten
 * stops the routine but keeps the queue, which the next Listen resumes.
 */
namespace Driftwake.Hud.Experience;

/// <summary>Pops each gain of experience under the level, one after another.</summary>
public sealed class UIExpiriencePanel : View
{
    /// <summary>
    /// Enough for a steady stream: a pop lasts 1.2 and one starts every 0.35, so at most four
    /// overlap.
    /// </summary>
    private const int Labels = 4;
    private const float Interval = 0.35f;
    private const float PopSeconds = 1.2f;
    private const float Drop = 40;

    private readonly Label[] _objects =
    [
        .. Enumerable
            .Range(0, Labels)
            .Select(_ => Theme.Number().Colored(Theme.Gold).OverWorld().Floating(Anchor.Top).Hidden()),
    ];
    private readonly Queue<string> _list = [];
    private Routine? _routine;

    /// <summary>A gain that comes while the strip is hidden is not shown.</summary>
    public void Show(string amount)
    {
        if (!Root.IsActiveInHierarchy)
            return;
        _list.Enqueue(amount);
        Listen();
    }

    public void Listen()
    {
        if (_routine is not { IsRunning: true })
            _routine = StartRoutine(PopAll());
    }

    public void Unlisten()
    {
        _routine?.Stop();
        // Completing the tweens, not just dropping them, lets the fade's OnComplete hide the label
        // and free it for reuse.
        foreach (var label in _objects)
            label.KillTweens(complete: true);
    }

    protected override Widget Build() => new Widget(_objects).ClickThrough();

    private static void Pop(Label label, string text)
    {
        (label.Text, label.Offset, label.Opacity, label.IsActive) = (text, Vector2.Zero, 1, true);
        label.OffsetTo(new(0, -Drop), PopSeconds).Ease(Ease.Linear);
        label.FadeTo(0, PopSeconds).Ease(Ease.InQuad).OnComplete(() => label.IsActive = false);
    }

    private IEnumerator<Wait> PopAll()
    {
        while (_list.Count > 0)
        {
            // With no free label the text stays queued and is tried again after the interval.
            if (Array.Find(_objects, label => !label.IsActive) is { } free)
                Pop(free, _list.Dequeue());
            yield return Wait.Seconds(Interval);
        }
    }
}
