using Brimora.Localization;
using Brimora.Localization.Data;
using Engine.UI;

namespace Driftwake.Shell;

/// <summary>
/// What the game cannot start without, read at start by the loaders that it uses anyway: a damaged file then stops the
/// start with its file and line, not an empty sea, a raw key or blank labels later.
/// </summary>
public static class ShippedData
{
    /// <exception cref="TableException">A table, text or sprite is damaged, or an item has no name.</exception>
    public static void Check()
    {
        var texts = TextFiles.Shipped;
        Tables.Load<Items.Things.Items>();
        SpriteCatalog.Check();

        // A row without its name would show the player the key.
        foreach (var row in Tables.Names)
            if (
                row is { Kind: "Item", IsDefinition: true }
                && texts.Find($"{row.Value}.Name")?.Get(Language.English) is null or ""
            )
                throw new TableException(row.File, row.Line, $"{row.Value} has no English text {row.Value}.Name");
    }
}
