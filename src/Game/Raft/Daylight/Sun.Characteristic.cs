/*
 * Brings the player's "Time" characteristic up to a new hour, which ReadClock passes in when the
 * hour changes.
 */
using Driftwake.Player.Characteristics;

namespace Driftwake.Raft.Daylight;

public sealed partial class Sun
{
    /// <summary>The player's characteristic that follows the hour.</summary>
    public const string TIME = "Time";

    [Inject]
    private readonly ICharacteristicManager _characteristicsManager = null!;

    private void AdvanceCharacteristic(int hour)
    {
        if (_characteristicsManager.GetCharacteristic(TIME) is not { } time)
            return;

        var ahead = hour - time.Value;
        // The step goes forward past midnight: from 23 to 0, ahead is -23, and adding 24 makes it
        // 1.
        _characteristicsManager.Change(
            TIME,
            new(EffectType.increment, Goal: 0, ahead < 0 ? ahead + TimeSpan.HoursPerDay : ahead)
        );
    }
}
