namespace Driftwake.Hud.Controls;

/// <summary>
/// Makes the player use the tool in that belt cell, as a press of its action button would, even while something in
/// view has taken the first button over, because a tap on a drifting piece that pressed the first button used the
/// first cell's item when the hook was in the second, or opened a station that the turn to the piece brought into view.
/// </summary>
public sealed class PressTool : Signal<int>;
