namespace Driftwake.Hud.Alerts;

/// <summary>
/// The lines that say why a press that leads to a station opened nothing: there is none of that station on the raft.
/// Each is an event message that answers the player's own press, as the fight hints do.
/// </summary>
public static class StationHints
{
    public const string Prefix = "Hint.No";

    /// <param name="station">The station's table name, such as "FishNet".</param>
    public static string Missing(string station) => Prefix + station;
}
