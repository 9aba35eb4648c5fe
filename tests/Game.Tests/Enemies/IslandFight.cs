/*
 * Sets up the island fight that derived tests share and records what happens in it. The
 * constructor brings the player ashore before it listens to the damage and experience signals, so
 * the two lists hold what comes after the arrival. Dispose ends the game.
 */
using Driftwake.Enemies;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Shell;

namespace Game.Tests.Enemies;

/// <summary>The player a few steps up an empty beach with a spear, and a record of what befalls him.</summary>
public abstract class IslandFight : IDisposable
{
    protected IslandFight()
    {
        Game = Play.OnRaft().SetSharkAside().WithBelt("Spear").OnIsland("1.2");
        Game.StandOn(Game.Inland(3));
        // Property initializers run before the constructor body, so the lists exist when the first
        // signal comes.
        Game.Get<Damage>().Listen((kind, amount) => Wounds.Add((kind, amount, Time.Now)));
        Game.Get<AddExpirience>().Listen(Experience.Add);
    }

    protected Play Game { get; }
    protected List<(string Kind, int Amount, float Time)> Wounds { get; } = [];
    protected List<int> Experience { get; } = [];
    protected bool ShowsEnemyButton => Game.Shows("UIStaticENSPanel/Enemy");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected float DistanceTo(IEnemyManager enemy) => Vector3.Distance(Game.Body.Position, enemy.GetObject.Position);
}
