/*
 * Holds the rows that PlayerStatus turns into statuses, and the health, hunger and thirst listed
 * for each type of respawn.
 */
using Driftwake.Shell.Save;

namespace Driftwake.Player.Statuses;

[Table("player/statuses")]
public sealed class StatusesSettings
{
    /// <param name="Health">A share of the maximum.</param>
    public sealed record Respawn(RespawnType Type, float Health, int Hunger, int Thirst, int DublonCost = 0);

    public Status.Settings[] Settings = [];
    public Respawn[] RespawnsSettings = [];

    public Respawn? GetRespawn(RespawnType type)
    {
        // The first row of the type wins. A missing one is logged and comes back as null, which
        // the caller must handle.
        var choice = Array.Find(RespawnsSettings, respawn => respawn.Type == type);
        if (choice is null)
            Log.Error($"[{nameof(StatusesSettings)}] can't find RespawnType.{type}");
        return choice;
    }
}
