/*
 * Shows up to two bonuses on a fixed pair of labels. SetBonuses hides both before filling them, so
 * a shorter array leaves no line from the call before.
 */
namespace Driftwake.Crafting.Upgrades;

/// <summary>A station's bonuses, side by side.</summary>
public sealed class BonusesPanel : View
{
    private readonly Label[] _bonuses = [Line(), Line()];

    /// <summary>
    /// The index must be 0 or 1, as there are two lines.
    /// </summary>
    public void SetBonus(int index, Bonus bonus) =>
        (_bonuses[index].Text, _bonuses[index].IsActive) = (
            $"{bonus.Name} <color=#71D316FF>+ {bonus.Count}%</color>",
            true
        );

    public void SetBonuses(Bonus[] bonuses)
    {
        Clear();
        // A line each, and no more than there are lines.
        foreach (var (index, bonus) in bonuses.Take(_bonuses.Length).Index())
            SetBonus(index, bonus);
    }

    public void Clear() => Array.ForEach(_bonuses, line => (line.Text, line.IsActive) = ("", false));

    /// <summary>
    /// Leaves the first line visible as a nameless "+ 0%", whereas Clear hides both.
    /// </summary>
    public void Reset() => SetBonuses([Bonus.Clear]);

    protected override Widget Build() => new Row(_bonuses);

    private static Label Line() => Theme.Text().Centered().OneLine().Growing().Set(line => line.IsRich = true);
}
