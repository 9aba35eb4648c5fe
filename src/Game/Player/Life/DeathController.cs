/*
 * Answers the first death signal by marking the player's record as dead, saving, and leaving for
 * the game-over scene. Init subscribes OnDie once the injected fields are set, and OnDie
 * unsubscribes itself before anything else, so the sequence runs once for each controller. The
 * record is changed before the saves, and the scene is loaded last, after the statistics and the
 * score.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Art.Sounds;
using Driftwake.Items.GameOver;
using Driftwake.Player.Body;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Effects;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Life;

/// <summary>Saves the player as dead and leaves for the game-over scene.</summary>
public sealed class DeathController(
    LevelManager levels,
    Die die,
    PlayerManager player,
    StatisticsManager statistics,
    StatisticsInc statisticsInc,
    GameplayAnalytics analytics,
    MovementController movement,
    WindowsController windows,
    ICharacteristicManager characteristics,
    EffectsManager effects
)
{
    [Inject]
    private readonly SaveGameManager _save = null!;

    [Inject]
    private readonly ScoreItemsForGameOver _score = null!;

    [Inject]
    private void Init() => die.Listen(OnDie);

    private void OnDie(string kind)
    {
        // The scene lasts to the end of the frame, and a second blow may fall in it.
        die.Unlisten(OnDie);
        if (movement.IsOnIsland())
            analytics.OnIslandDie();

        // This is the record that PlayerManager holds, not a copy, so the change needs no handing
        // back. With RespawnType.None the dead player does not yet count as new: IsNewPlayer also
        // asks for NewGame.
        var record = player.GetPlayerJson()!;
        (record.RespawnType, record.IsDie, record.Death) = (RespawnType.None, true, kind);
        effects.ClearAll();
        characteristics.Save();
        _save.Save();
        windows.CloseAllWindows();

        Sfx.Death.Play();
        statisticsInc.Fire("player.death");
        statistics.SaveGlobal();
        _score.ScoreQuantity();
        levels.LoadScene(SceneNames.GameOver);
    }
}
