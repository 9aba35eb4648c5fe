namespace Driftwake.Crafting.Recipes;

/// <summary>A panel of the crafting window or of a station's recipe window.</summary>
public interface ICrafting : IPanel;
