using Driftwake.Islands.Visit;

namespace Driftwake.Enemies.Behaviours;

/// <summary>While enabled, now and then sends its controller to some spot of ground nearby.</summary>
public sealed class WalkerRandom : Component
{
    private const float MinDistance = 2;

    private INavigatorController? _controller;
    private float _maxDistance = 10;
    private float _timeInterval = 10;

    /// <param name="interval">Counts from the next time the walker is enabled.</param>
    public void Initialize(INavigatorController controller, float maxDistance, float interval) =>
        (_controller, _maxDistance, _timeInterval) = (controller, maxDistance, interval);

    /// <remarks>Draws from the game's one random source, so that a run with the same seed walks the same way.</remarks>
    protected override void OnEnable() => InvokeRepeating(NextPoint, Rng.Range(0, (int)_timeInterval), _timeInterval);

    private void NextPoint() => _controller?.Point = Ground.Near(SceneObject.Position, _maxDistance, MinDistance);
}
