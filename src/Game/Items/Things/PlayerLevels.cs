namespace Driftwake.Items.Things;

/// <param name="Expirience">What must be gathered at this level to reach the next.</param>
/// <param name="HitPoints">The health maximum at this level.</param>
public sealed record Level(int Expirience, int HitPoints);

[Table("player/levels")]
public sealed class PlayerLevels
{
    public Level[] Levels { get; init; } = [];
}
