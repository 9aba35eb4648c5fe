/*
 * Once enabled, waits out the reaction time and then twice a second gives the controller a point
 * just short of the player.
 */
using Driftwake.Player.Body;

namespace Driftwake.Enemies.Behaviours;

/// <summary>While enabled, keeps sending its controller after the player.</summary>
public sealed class Persecutor : Component
{
    private const float TimeInterval = 0.5f;
    private const float StopDistance = 0.5f;

    [Inject]
    private readonly Movement _player = null!;

    private INavigatorController? _controller;
    private float _reaction;

    public void Initialize(INavigatorController controller, float reaction) =>
        (_controller, _reaction) = (controller, reaction);

    protected override void OnEnable() => InvokeRepeating(Run, _reaction, TimeInterval);

    private void Run()
    {
        // At 5 units the point lies 0.05 before the player. Nearer than StopDistance the gap would
        // exceed the distance and put the point behind the walker.
        if (Vector3.Distance(_player.Position, SceneObject.Position) > StopDistance)
            _controller?.Point = _player.Position.ShortOf(SceneObject.Position, StopDistance);
    }
}
