namespace Driftwake.Hud.Controls;

/// <summary>Makes the player act, as a press of that action button would.</summary>
public sealed class PressButton : Signal<HudControlsManager.TypeButtons>;
