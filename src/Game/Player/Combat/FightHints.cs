namespace Driftwake.Player.Combat;

/// <summary>
/// The lines that say why a blow did not land. Each is an event message, shown at once over whatever the line near the
/// top of the screen said; a lasting message, such as a shark attack's, takes the line back once the hint has played.
/// </summary>
public static class FightHints
{
    /// <summary>A blow fell short of an enemy in line.</summary>
    public const string TooFar = "Fight.TooFar";

    /// <summary>An enemy was clicked with no weapon selected on the belt.</summary>
    public const string TakeWeapon = "Fight.TakeWeapon";

    /// <summary>An enemy was clicked on the raft with a weapon selected, where a click only turns the view.</summary>
    public const string PressKey = "Fight.PressKey";

    /// <summary>The shark was clicked with the hook selected, which strikes by its own key and not by a click.</summary>
    public const string HookKey = "Fight.HookKey";
}
