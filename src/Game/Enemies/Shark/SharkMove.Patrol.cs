/*
 * Swims the shark round its ring in tweened legs, each of which starts the next through NextPoint
 * when it completes. Idle begins the patrol and sets the speed that approach and hunt use as well.
 * DiveUnderObstacles, called from Update, lowers the depth when something lies close, in the hunt
 * too.
 */
using Driftwake.Enemies.Steps;
using Driftwake.Islands;
using Engine.Collision;

namespace Driftwake.Enemies.Shark;

public sealed partial class SharkMove
{
    private const float FarLeg = 150;
    private const float TurnSeconds = 2;
    private const float DiveFactor = 1.4f;
    private const float DiveSeconds = 0.8f;
    private const float ObstacleRadius = 1.5f;
    private const int FramesBetweenLooks = 6;

    private static readonly Vector3 FromTheDeep = new(-16, -3, -16);

    private bool _hasArrived;
    private bool _knowAboutTutorialDone;
    private float _deep;
    private bool _needDeep;
    private bool _actRotation;
    private int _missFrames;

    public void Idle(string[] parameters)
    {
        Begin(Mode.Patrol);
        (_speed, _deep) = (Number(parameters[0]), normalDeep);
        if (!_hasArrived)
        {
            _hasArrived = true;
            SceneObject.Position = Ring.GetPoint(0) + FromTheDeep;
            SceneObject.LookAt(Ring.GetPoint(1));
        }
        Animator.SetBool("Attack", false);
        NextPoint();
    }

    private void NextPoint()
    {
        // A leg that completes in another mode must not start a new one.
        if (_mode != Mode.Patrol)
            return;

        // The manager answers by starting the patrol afresh, now with its attack timer.
        if (Lessons.AreOver && !_knowAboutTutorialDone)
        {
            // Set before the report, because the fresh patrol comes back through here and would
            // otherwise report again.
            _knowAboutTutorialDone = true;
            Report(TypeEndAction.Fail);
            return;
        }

        var point = (ReturnNode() ?? Ring.GetNextPoint()) + Vector3.Down * _deep;
        // A leg of 120 at speed 2 takes 60 seconds, while one of 200 is swum at double speed and
        // takes 50.
        var distance = Vector3.Distance(SceneObject.Position, point);
        SceneObject.TurnToward(point, TurnSeconds).OnComplete(() => _actRotation = false);
        SceneObject
            .MoveTo(point, distance / (distance > FarLeg ? 2 * _speed : _speed))
            .Ease(Ease.Linear)
            .OnComplete(NextPoint);
        Ring.SetSizeArea(_builder.GetRecommenedDistance());
    }

    private void DiveUnderObstacles()
    {
        // Frames are counted only while no dive or turn is under way, and every sixth one looks.
        if (_needDeep || _actRotation || ++_missFrames % FramesBetweenLooks != 0)
            return;

        // Clear water only resets the depth; the rise comes with the next leg. From 0.42 a dive
        // goes to 0.588, and a shark already that deep goes no deeper.
        if (!Physics.CheckSphere(SceneObject.Position, ObstacleRadius, Layers.Foundation | Layers.Item))
            _deep = normalDeep;
        else if (_deep == normalDeep)
        {
            (_deep, _needDeep) = (normalDeep * DiveFactor, true);
            SceneObject.TurnToward(Ring.GetCurrentPoint() + Vector3.Down * _deep, DiveSeconds);
            SceneObject.MoveYTo(-_deep, DiveSeconds).OnComplete(() => _needDeep = false);
        }
    }
}
