using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>Turns elapsed seconds into items. It reads no clock, and writes straight into its station's cells.</summary>
public interface IManufacture
{
    StationRecipe? Recipe { get; set; }
    Cell[] Input { get; set; }
    Cell[] Output { get; set; }

    /// <summary>Seconds into the current step.</summary>
    LongEntry Progress { get; set; }

    /// <summary>Seconds left of the current step.</summary>
    long Estimaged { get; }

    /// <summary>The share of the current step that is done, 0 to 1.</summary>
    float Percentage { get; }

    /// <summary>Seconds of one step.</summary>
    int Duration { get; }

    /// <returns>The steps that it completed.</returns>
    int Execute(int delta);
    void Reset();

    /// <summary>Whether it has a recipe, and what that consumes.</summary>
    bool RecipeIsActual();

    /// <summary>How many steps could run now, or -1 for none.</summary>
    int CalculateSteps();
}
