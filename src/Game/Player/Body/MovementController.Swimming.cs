/*
 * Tracks when the body enters or leaves the water and how far it swims. Step calls WatchWater
 * after any movement, and a change of state goes through SetSwimming, which signals it. The
 * movement code reads the same flag to choose speed, jump and step sounds.
 */
using Driftwake.Art.Sounds;
using Driftwake.Player.Effects;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Body;

public sealed partial class MovementController
{
    private const string SwimmingKey = "Swimming";

    [Inject]
    private readonly CharacteristicChanged _characteristicChanged = null!;

    [Inject]
    private readonly HideBeltBar _hideBeltBar = null!;

    [Inject]
    private readonly Swimming _onSwimming = null!;

    [Inject]
    private readonly EventMessage _eventMessage = null!;

    [Inject]
    private readonly StatisticsAdd _statisticsAdd = null!;

    [Inject]
    private readonly ReplaceSignals _replaceSignals = null!;

    private bool _swimming;
    private float _swimDistance;
    private Vector3 _oldPosition;

    public bool IsSwimming => _swimming;

    private void WatchWater()
    {
        if (view.IsSwimming() != _swimming)
            SetSwimming(!_swimming);
        if (!_swimming)
            return;

        // Distance goes out in lumps of at least 1: after 0.7, another 0.4 sends 1.1. A smaller
        // remainder waits for the next swim.
        _swimDistance += Vector3.Distance(_oldPosition, view.Position);
        _oldPosition = view.Position;
        if (_swimDistance < 1)
            return;

        _statisticsAdd.Fire("player.swimDistance", _swimDistance);
        _swimDistance = 0;
    }

    private void SetSwimming(bool swimming)
    {
        _characteristicChanged.Fire(SwimmingKey + (swimming ? EffectsData.ON : EffectsData.OFF));
        if (swimming)
            _replaceSignals.ResetReplace.Fire();

        // Listeners to the signals below read the new IsSwimming, while those above still see the
        // old one.
        _swimming = swimming;
        _hideBeltBar.Fire(swimming);
        _onSwimming.Fire(swimming);
        // Without this, ground covered since the last swim would count as swum.
        _oldPosition = view.Position;
        _eventMessage.Fire(SwimmingKey, swimming ? EventMessageType.Start : EventMessageType.Finish);
        view.Play(swimming ? Sfx.SplashBig : Sfx.SplashSmall);
    }
}
