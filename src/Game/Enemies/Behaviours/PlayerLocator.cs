/*
 * Polls the distance to the player and reports it as a yes or no, with a target point when the
 * answer is yes.
 */
using Driftwake.Player.Body;

namespace Driftwake.Enemies.Behaviours;

/// <summary>Tells its controller, twice a second, whether the player is near and where.</summary>
public sealed class PlayerLocator : Component, ILocator
{
    private const float TimeInterval = 0.5f;
    private const float StopRadius = 0.5f;

    [Inject]
    private readonly Movement _player = null!;

    private ILocatorController? _locatorController;
    private float _startRadius;

    public bool Pause
    {
        set
        {
            // Nothing is reported during a pause, so the controller keeps the last answer;
            // resuming polls again with no initial delay.
            if (value)
                CancelInvoke();
            else
                OnEnable();
        }
    }

    public void InitializeLocator(ILocatorController locatorController, float radius) =>
        (_locatorController, _startRadius) = (locatorController, radius);

    protected override void OnEnable() => InvokeRepeating(Locate, 0, TimeInterval);

    private void Locate()
    {
        var distance = Vector3.Distance(_player.Position, SceneObject.Position);
        // Too near counts as not located: with a radius of 10, a player 0.3 away gives false.
        var located = distance > StopRadius && distance < _startRadius;
        // The target goes first, so a controller that acts on Locate finds it up to date.
        if (located)
            _locatorController?.LocateTarget = _player.Position.ShortOf(SceneObject.Position, StopRadius);
        _locatorController?.Locate = located;
    }
}
