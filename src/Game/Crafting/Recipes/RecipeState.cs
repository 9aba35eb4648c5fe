namespace Driftwake.Crafting.Recipes;

/// <summary>The way of a recipe, from first to last.</summary>
public enum RecipeState
{
    LockedByBuilding,
    LockedByLevel,
    Offered,
    UnderStudy,
    Studied,
}
