/*
 * Takes close pictures of single widgets that the HUD shows for an enemy. Each shot joins a
 * function that plays up to the right moment with one that finds the widget in that game, and
 * Alone crops the picture to the widget's rectangle. The moments are staged by fixed waits or by
 * waiting for a step of the enemy, so the widget must be on screen when the staging returns.
 */
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Player.Combat.HealthBars;
using Driftwake.Raft.Markers;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.UI;

namespace Workbench.Shots;

/// <summary>What the player is shown of an enemy, each cut out alone: the enemy button, the health bar and the markers.</summary>
internal sealed class EnemyWidgetShots : IShotList
{
    private const string EnemyButton = "UIStaticENSPanel";

    public IEnumerable<Shot> Shots =>
        [
            Alone("enemy-button-shark", SharkBiting, game => game.Find(EnemyButton)),
            Alone("enemy-button-zombie", ZombieArrived, game => game.Find(EnemyButton)),
            Alone("health-bar", SharkHurt, Bar),
            Alone("marker-spider", SpiderMet, game => Marker(game, "loot_spider")),
            Alone("marker-loot", ZombieLooted, game => Marker(game, ZombieAdamagable.LootIcon)),
        ];

    private static Play SharkBiting()
    {
        var game = Play.OnRaft().SetClock(12).WithSharkBiting();
        return game.TurnedTo(game.Shark.GetObject.Position + Vector3.Up * 0.5f);
    }

    /// <summary>
    /// Builds on the biting shark, because the bar is wanted after a blow has landed.
    /// </summary>
    private static Play SharkHurt()
    {
        var game = SharkBiting();
        game.Shark.DoDamage(20);
        return game.Wait(0.3f);
    }

    /// <summary>
    /// The shark is set aside so that the zombie is the one enemy the button can show.
    /// </summary>
    private static Play ZombieArrived()
    {
        var game = Play.OnRaft().SetSharkAside().SetClock(12);
        game.SendTutorialZombie();
        return game.Wait(9);
    }

    private static Play ZombieLooted()
    {
        var game = Play.OnRaft().SetSharkAside().SetClock(12).StandAt(2, 0.6f);
        var zombie = game.SendTutorialZombie();
        // The zombie is killed once it has begun to attack. Its health is read inside the
        // function, at that moment, so the blow is exactly as large as what is left.
        game.WaitForStep(zombie, ManagerZombie.Attacking, 60).Do(_ => zombie.DoDamage(zombie.CurrentHp));
        return game.WaitForStep(zombie, DrownedManager.Loot, 5)
            .Wait(1)
            .TurnedTo(zombie.GetObject.Position + Vector3.Up * 0.4f);
    }

    private static Play SpiderMet()
    {
        var game = Play.OnRaft().SetClock(11).WithBelt("Spear").OnIsland("1.2").Wait(6);
        game.StandOn(game.Inland(3)).Meet("Spider", metres: 6);
        return game.Wait(0.5f);
    }

    private static Widget Bar(Play game) => game.Find<UIHealthBarPanel>().Root;

    /// <summary>
    /// Several markers can be up at once, so the icon tells them apart. One with this icon must
    /// exist, or there is no panel to take Root from.
    /// </summary>
    private static Widget Marker(Play game, string icon) =>
        game.FindAll<UIMarkerPanel>().Find(panel => panel.Marker.Icon == icon)!.Root;

    /// <summary>
    /// Crop is worked out from the game when the picture is taken, not when the list is built.
    /// Settling is 0, so the waits in the staging methods alone decide the moment.
    /// </summary>
    private static Shot Alone(string name, Func<Play> open, Func<Play, Widget> widget) =>
        new($"enemy-widgets/{name}", open) { Crop = game => widget(game).ScreenRect, SettleSeconds = 0 };
}
