namespace Driftwake.Islands.ResOnIsland;

/// <summary>Each is also the name of its node's template.</summary>
public enum ResType
{
    Copper,
    Bauxite,
    Iron,
    Sulfur,
    Plumbum,
    Oil,
    Tree,
    Mushroom,
    Wheat,
    Reed,
    Water,
    Fern1,
    Fern2,
    Fern3,
    Fern4,
    Flower1,
    Flower2,
    Flower3,
    Flower4,
}
