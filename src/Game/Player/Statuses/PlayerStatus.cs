/*
 * Builds a status from each settings row and offers health, hunger and thirst by property or by
 * uid. The properties and the list share the same objects, so a change made through one is seen
 * through the other.
 */
namespace Driftwake.Player.Statuses;

public sealed class PlayerStatus
{
    public const string HEALTH = "Health";
    public const string HUNGER = "Hunger";
    public const string THIRST = "Thirst";

    /// <summary>
    /// Replaces the table's maximum for hunger and thirst; health keeps the one in its row.
    /// </summary>
    private const int BareMaximum = 100;

    public PlayerStatus(StatusesSettings settings)
    {
        Statuses = [.. settings.Settings.Select(row => new Status(row))];
        // Single throws unless exactly one row has the uid, so the table must list each of the
        // three once.
        Health = Statuses.Single(status => status.Uid == HEALTH);
        Hunger = Statuses.Single(status => status.Uid == HUNGER);
        Thirst = Statuses.Single(status => status.Uid == THIRST);

        // The rows outlive the scene, and with them what the last scene's storages added.
        Hunger.Maximum = Thirst.Maximum = BareMaximum;
    }

    public IStatus Health { get; }
    public IStatus Hunger { get; }
    public IStatus Thirst { get; }
    public List<IStatus> Statuses { get; }

    /// <summary>
    /// Knows only the three constants: another uid gives null even if Statuses has a row for it.
    /// </summary>
    public IStatus? GetStatus(string uid) =>
        uid switch
        {
            HEALTH => Health,
            HUNGER => Hunger,
            THIRST => Thirst,
            _ => null,
        };
}
