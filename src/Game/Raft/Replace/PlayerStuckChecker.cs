using Brimora.Stepping;
using Driftwake.Player.Body;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Raft.Replace;

/// <summary>Lets the player out of a piece that was put down on top of them, by switching its collider off.</summary>
public sealed class PlayerStuckChecker(ReplaceSignals replaceSignals, Movement player)
    : IInitializable,
        ILateDisposable,
        IStepable
{
    /// <summary>The body is at least this high when it stands on the deck.</summary>
    private const float FirstFloor = 0.7f;

    private const float ProbeHeight = 2;
    private const float ProbeLength = 5;

    private Collider? _collider;
    private Collider? _switchedOff;

    public bool IsPaused => _switchedOff is null;

    public void Initialize()
    {
        replaceSignals.ChooseReplace.Listen(OnChoose);
        replaceSignals.ResetReplace.Listen(OnReset);
    }

    public void LateDispose()
    {
        replaceSignals.ChooseReplace.Unlisten(OnChoose);
        replaceSignals.ResetReplace.Unlisten(OnReset);
    }

    public void Step()
    {
        if (player.Position.Y >= FirstFloor)
            Restore();
    }

    private void OnChoose(ConstructionInstance piece) => _collider = piece.SceneObject.Get<Collider>();

    private void OnReset()
    {
        if (!_collider.Exists())
            return;

        var probe = new Ray(_collider.Bounds.Center + Vector3.Up * ProbeHeight, Vector3.Down);
        if (!Physics.RaycastAll(probe, ProbeLength).Exists(hit => hit.SceneObject.Tag == Tags.Player))
            return;

        Restore();
        (_switchedOff, _collider.Enabled) = (_collider, false);
    }

    private void Restore()
    {
        _switchedOff?.Enabled = true;
        _switchedOff = null;
    }
}
