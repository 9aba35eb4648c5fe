namespace Driftwake.Hud.Controls;

/// <summary>
/// Makes the player use the tool in that belt cell, as a press of its action button would, even while something in
/// view has taken the first button over: a tap that aimed the hook at a drifting piece means the hook.
/// </summary>
public sealed class PressTool : Signal<int>;
