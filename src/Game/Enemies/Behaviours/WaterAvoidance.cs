/*
 * Remembers from the Swimming signal whether the player swims, and lets the body walk unless it is
 * below height 0 at that time. The constructor subscribes, so the owner must call Dispose to end
 * it.
 */
namespace Driftwake.Enemies.Behaviours;

/// <summary>Fails once the body has followed a swimming player into the sea.</summary>
public sealed class WaterAvoidance : ICheck, IDisposable
{
    private readonly SceneObject _body;
    private readonly Swimming _swimming;
    private bool _playerSwiming;

    public WaterAvoidance(SceneObject body, Swimming swimming)
    {
        (_body, _swimming) = (body, swimming);
        swimming.Listen(SetPlayerSwiming);
    }

    public void SetPlayerSwiming(bool swimming) => _playerSwiming = swimming;

    public bool Check()
    {
        // A body at -0.2 passes while the player is ashore and fails while the player swims.
        if (_body.Exists())
            return !_playerSwiming || _body.Position.Y >= 0;

        Log.Error($"[{nameof(WaterAvoidance)}] _gameObject == null !");
        return true;
    }

    public void Dispose() => _swimming.Unlisten(SetPlayerSwiming);
}
