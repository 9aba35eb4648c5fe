/*
 * Pages through a story, one text and picture at a time, and reports each page to analytics. Open
 * finds the story and shows its first page, Next moves on or closes after the last, and Close goes
 * back.
 */
using Driftwake.Shell.Analytics;

namespace Driftwake.Quests.Tales;

public sealed class StorieWindowManager(
    StorieWindowView view,
    Stories stories,
    LocalizationManager texts,
    GameplayAnalytics analytics,
    OnBack onBack
) : AbstractWindowManager(view), IPopUp, IOpen<string>
{
    private Stories.Storie _story = null!;
    private int _currentStep;

    public void Open(string uid)
    {
        // Throws when no story has this uid; the story also needs at least one step, as page 0 is
        // shown at once.
        _story = stories.List.First(story => story.Uid == uid);
        ShowStep(0);
    }

    public override void Listen() => view.Listen(Next, Close);

    private void ShowStep(int step)
    {
        _currentStep = step;
        view.Set(
            texts.Get(_story.Uid, "Header"),
            texts.Get(_story.Uid, $"Step{step:D2}"),
            _story.Steps[step].Icon,
            isLast: step >= _story.Steps.Count - 1
        );
        // Analytics counts from 1 and texts from 0, so Step03 is reported as raft.dialog.4.
        analytics.OnTutorialEvent($"raft.dialog.{step + 1}");
    }

    private void Next()
    {
        if (_currentStep + 1 < _story.Steps.Count)
            ShowStep(_currentStep + 1);
        else
            Close();
    }

    private void Close()
    {
        analytics.OnTutorialEvent("raft.dialog.finish");
        _currentStep = 0;
        onBack.Fire();
    }
}
