/*
 * Adds each gain to the player's record, raises the level when the threshold is met and redraws
 * the status strip. Gains come through the AddExpirience signal, bound in Construct, or by a
 * direct call. Initialize must bring the saved level within the table first, since drawing and
 * levelling both index the table by it.
 */
using Driftwake.Hud.Vitals;
using Driftwake.Player;
using Driftwake.Player.Life;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Save;

namespace Driftwake.Hud.Experience;

/// <summary>Turns experience into levels, and shows both on the status strip.</summary>
public sealed class ExpirienceManager(
    UIHudStatusBar view,
    PlayerLevels levels,
    PlayerManager players,
    GameplayAnalytics analytics,
    ExpirienceManager.Transitions transitions,
    LevelUpManager levelUpManager
) : IHud, IInitializable
{
    /// <summary>Counted from 0, as all levels are here.</summary>
    private const int SandboxLevel = 9;

    /// <summary>
    /// Compared with the level counted from 0, while analytics gets it counted from 1: these are
    /// reported as 5 and 7.
    /// </summary>
    private static readonly int[] TrackedLevels = [4, 6];

    public string Uid => "Expirience";

    private PlayerJson Player => players.GetPlayerJson()!;
    private int LastLevel => levels.Levels.Length - 1;
    private int ExpirienceForLevel => levels.Levels[Player.Level].Expirience;

    public void Construct(AddExpirience addExpirience) => addExpirience.Listen(AddExpirience);

    public void Initialize()
    {
        // A saved level past the table's end would make ExpirienceForLevel fail: with 10 levels, a
        // saved 12 becomes 9.
        Player.Level = Math.Min(Player.Level, LastLevel);
        levelUpManager.LevelUp(Player.Level, show: false);
        Draw();
    }

    public void AddExpirience(int amount)
    {
        if (SaveGameManager.SandboxEnabled)
            return;
        // An amount of zero or less pops no text but is still added below.
        if (amount > 0)
            Show(amount);
        AddExp(amount);
    }

    // The strip belongs to the health panel.
    public void Attach(SceneObject parent) { }

    public void Detach() { }

    public void Listen() { }

    public void Unlisten() { }

    private void Show(int amount) => view.ShowExpirience($"+ {amount}");

    private void AddExp(int amount)
    {
        Player.CurrentExpirience += amount;
        // UpLevel empties the count, so one gain passes one positive threshold at most: 90 plus 50
        // against 100 gives one level and drops 40. At the last level the count just grows.
        while (Player.Level < LastLevel && Player.CurrentExpirience >= ExpirienceForLevel)
            UpLevel();
        Draw();
    }

    /// <summary>What was gathered beyond the threshold is not carried over.</summary>
    private void UpLevel()
    {
        Player.CurrentExpirience = 0;
        levelUpManager.LevelUp(++Player.Level, show: true);
        if (TrackedLevels.Contains(Player.Level))
            analytics.UpLevel(Player.Level + 1);
        if (Player.Level == SandboxLevel)
            transitions.Sandbox.Fire();
    }

    private void Draw()
    {
        view.SetLevel(Player.Level + 1);
        view.SetProgress(Player.CurrentExpirience / ExpirienceForLevel);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<SandboxWindowManager> Sandbox = windows.Window<SandboxWindowManager>();
    }
}
