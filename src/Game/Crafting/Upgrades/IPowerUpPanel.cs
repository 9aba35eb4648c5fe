namespace Driftwake.Crafting.Upgrades;

public interface IPowerUpPanel
{
    /// <param name="currentLevel">Counted from 1.</param>
    void Initialize(string bonusBefore, string bonusAfter, int currentLevel);
}
