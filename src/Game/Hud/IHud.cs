namespace Driftwake.Hud;

/// <summary>A panel of the HUD. Binding it in the game scene is all it takes to have it shown.</summary>
public interface IHud : IPanel;
