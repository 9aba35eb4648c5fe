/*
 * Holds a growable list of cell records, copied from ready ones or built from ingredients, whose
 * uid, amount and durability go into U, Q and D in order.
 */
namespace Driftwake.Items.Containers;

/// <summary>A list of cells in their saved form.</summary>
public sealed class CellsData(params CellData[] cells)
{
    public List<CellData> Cells = [.. cells];

    public CellsData(Ingredient[] ingredients)
        : this([
            .. ingredients.Select(each => new CellData
            {
                U = each.Thing.Uid,
                Q = each.Amount,
                D = each.Durability,
            }),
        ]) { }

    public void AddRange(IEnumerable<CellData> more) => Cells.AddRange(more);
}
