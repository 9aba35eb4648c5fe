/*
 * Defines the pieces of the shop's layout: rubrics that become tabs, and the cells that stand on
 * their lines. The types choose how a rubric opens and which view a cell gets.
 */
namespace Driftwake.Shop.Bank;

/// <summary>
/// Mail is filled from the mailbox, Soon does not open, and ShopInCraft gets no tab.
/// </summary>
public enum TypeModernShopRubric
{
    Ordinary,
    Mail,
    Soon,
    ShopInCraft,
}

/// <summary>
/// A new type also needs an arm in CreateCell, or its places stay without a cell.
/// </summary>
public enum TypeModernShopCell
{
    Small,
    Big,
    Mail,
    MailEmpty,
    OneItem,
    Timer,
    Appwall,
    RandomSmall,
    SuperBox,
    SuperBoxFree,
    SmallFree,
}

public enum TypeRibbon
{
    Special,
    New,
    Best,
    Limited,
    Sales,
    Free,
    None,
}

/// <summary>One tab. Its title is the text "Rubric." and its uid.</summary>
public sealed record ModernShopRubric(
    string Uid,
    [RefersTo("Sprite")] string Icon,
    TypeModernShopRubric Type = TypeModernShopRubric.Ordinary
)
{
    public List<ModernShopCell> Cells { get; init; } = [];
}

/// <param name="Line">Its row, from 0.</param>
public sealed record ModernShopCell(
    int Line,
    TypeModernShopCell Type,
    [RefersTo("ShopEntry")] string Uid,
    TypeRibbon Ribbon = TypeRibbon.None
);
