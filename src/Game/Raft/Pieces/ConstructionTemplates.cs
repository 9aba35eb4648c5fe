/*
 * Joins piece and station templates into one table by name; a duplicate name fails type
 * initialisation, and an unknown one throws at lookup.
 */
using Driftwake.Crafting.Placed;

namespace Driftwake.Raft.Pieces;

/// <summary>Every template that the construction table may name.</summary>
public static class ConstructionTemplates
{
    /// <summary>
    /// Must stay above ByName, because static fields initialise in textual order.
    /// </summary>
    private static readonly Template[] All = [.. PieceTemplates.All, .. StationTemplates.All];

    private static readonly Dictionary<string, Template> ByName = All.ToDictionary(template => template.Name);

    public static Template Named(string name) => ByName[name];
}
