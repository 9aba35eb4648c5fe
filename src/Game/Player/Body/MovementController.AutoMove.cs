/*
 * Keeps at most one errand, which Move advances after setting the stick velocity, and which ends
 * by arrival, timeout or cancelling.
 */
namespace Driftwake.Player.Body;

// The short walk to something that was clicked. It lasts half the turning time at most, and any input cancels it.
public sealed partial class MovementController
{
    private sealed record Errand(
        SceneObject Target,
        float MinDistance,
        float TurningTime,
        Action? Finish,
        float StartedAt
    );

    private Errand? _errand;

    private void StartAutoMove(SceneObject target, float minDistance, float turningTime, Action moveFinish) =>
        _errand = new(target, minDistance, turningTime, moveFinish, Time.Now);

    private void StepAutoMove(float speed)
    {
        // Move has just overwritten X and Z from the stick, so the last step's automatic speed is
        // not mistaken for input. Cancelling skips Finish.
        if (_velocity.Flat != Vector3.Zero || _player.Yaw.Value != 0 || _errand?.Target.IsAlive == false)
            _errand = null;
        if (_errand is not { } errand)
            return;

        lookAt.Fire(errand.Target.Position, errand.TurningTime);
        var progress = 2 * (Time.Now - errand.StartedAt);
        if (
            progress <= errand.TurningTime
            && Vector3.Distance(errand.Target.Position, view.Position) >= errand.MinDistance
        )
        {
            // Speed builds up over half a second: 0.2 seconds in, progress is 0.4.
            _velocity.Z = speed * MathF.Min(1, progress);
            return;
        }

        // Running out of time leads here as well as arriving. Clearing first lets Finish start
        // another errand.
        _errand = null;
        errand.Finish?.Invoke();
    }
}
