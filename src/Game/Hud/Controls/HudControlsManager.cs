namespace Driftwake.Hud.Controls;

public sealed partial class HudControlsManager
{
    public enum TypeButtons
    {
        /// <summary>The action button that acted last.</summary>
        Active,
        First,
        Second,
    }
}
