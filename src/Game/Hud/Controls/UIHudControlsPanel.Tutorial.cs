namespace Driftwake.Hud.Controls;

// The first lesson, on walking, is learnt at the stick. The body itself reports the one on looking.
public sealed partial class UIHudControlsPanel
{
    private const float WalkLessonSeconds = 2;

    [Inject]
    private readonly TutorialStepDone _stepDone = null!;

    public void StartTutorial()
    {
        MoveTouchpad.OnTouch -= OnFirstMove;
        MoveTouchpad.OnTouch += OnFirstMove;
        _tutorialView.StartTutorial(MoveTouchpad);
    }

    private void OnFirstMove()
    {
        MoveTouchpad.OnTouch -= OnFirstMove;
        Tween.RealDelay(WalkLessonSeconds, EndWalkLesson).For(this);
    }

    private void EndWalkLesson()
    {
        MoveTouchpad.Release();
        _stepDone.Fire("Move");
    }
}
