/*
 * Describes the shop as an ordered list of rubrics, whose cells each name the line they stand on.
 * A rubric's place in that list is the index the other queries take, so reordering the rubrics
 * moves the tabs too. A position looked up for an unknown rubric is -1.
 */
namespace Driftwake.Shop.Bank;

/// <summary>The shop's tabs and which cells stand on each.</summary>
[Table("shop/layout")]
public sealed class ModernShopData : DownloadableAsset
{
    public Dictionary<TypeRibbon, Color> RibbonColors { get; init; } = [];

    /// <summary>In tab order, with the crafting window's page last.</summary>
    public List<ModernShopRubric> Rubrics { get; init; } = [];

    public List<string> GetRubricNames() => Rubrics.ConvertAll(rubric => rubric.Uid);

    public List<string> GetRubricIcons() => Rubrics.ConvertAll(rubric => rubric.Icon);

    public List<TypeModernShopRubric> GetRubricTypes() => Rubrics.ConvertAll(rubric => rubric.Type);

    public int GetRubricPosition(string uid) => Rubrics.FindIndex(rubric => rubric.Uid == uid);

    public int GetRubricPosition(TypeModernShopRubric type) => Rubrics.FindIndex(rubric => rubric.Type == type);

    public int GetAmountLinesInRubric(int index) =>
        Rubrics[index].Cells.Select(cell => cell.Line).DefaultIfEmpty().Max() + 1;

    public List<ModernShopCell> GetCells(int index, int line) =>
        Rubrics[index].Cells.FindAll(cell => cell.Line == line);

    public List<ModernShopCell> GetCellsInRubric(TypeModernShopRubric type) =>
        Rubrics.Find(rubric => rubric.Type == type)?.Cells ?? [];

    public Color GetRibbonColor(TypeRibbon type) => RibbonColors.GetValueOrDefault(type, Color.Black);
}
