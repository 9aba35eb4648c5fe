/*
 * Lays out one blank cell per step and fills them from the left. ClearPrizes must come before
 * AddPrizeForShow, since it makes the cells and resets the position.
 */
namespace Driftwake.Shop.Boxes;

/// <summary>Shows a blank for each step, and the prizes as they land on them.</summary>
public sealed class UIArmyBoxOpenView() : BoxView("Enemy.ArmyBox", "loot_army_box", "Boxes.Army", "Boxes.VideoStep")
{
    private const float LandingScale = 5;

    private List<CellFrame> _placeholders = [];
    private int _shown;

    public void ClearPrizes(int steps)
    {
        (_placeholders, _shown) = (
            [.. Enumerable.Range(0, steps).Select(_ => Theme.Cell().Show("unknown_cell_02"))],
            0
        );
        Prizes.Replace(_placeholders);
    }

    public void AddPrizeForShow(Thing prize)
    {
        // The position moves on with each prize, so adding more prizes than there are steps
        // throws.
        var slot = _placeholders[_shown++].Show("").AddChild(prize.ToSlot());
        slot.LocalScale = new(LandingScale);
        slot.ScaleTo(1, 1);
    }
}
