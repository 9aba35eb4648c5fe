/*
 * Sets two level labels above a row of bonuses, with an arrow over the centre. The bonuses are
 * placed in array order, so the present level's must come first and the next level's second to
 * stand under their labels.
 */
namespace Driftwake.Crafting.Upgrades;

/// <summary>This level's bonus beside the next one's.</summary>
public sealed class BonusesPanelLight : View
{
    private readonly Label _levelBefore = Theme.Strong().Centered().Growing();
    private readonly Label _levelAfter = Theme.Heading().Centered().Growing();
    private readonly BonusesPanel _bonuses = Create<BonusesPanel>();

    public void Set(string levelBefore, string levelAfter, Bonus[] bonuses)
    {
        (_levelBefore.Text, _levelAfter.Text) = (levelBefore, levelAfter);
        _bonuses.SetBonuses(bonuses);
    }

    protected override Widget Build() =>
        Theme
            .Well(new Row(_levelBefore, _levelAfter), _bonuses)
            .Holding(Theme.Icon("arrow_right").Floating(Anchor.Center));
}
