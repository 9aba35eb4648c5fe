/*
 * Selects which belongings a respawn clears; a dead player with None goes to the game-over scene.
 */
namespace Driftwake.Shell.Save;

public enum RespawnType
{
    None,
    NewGame,
    Free,
    Video,
    Dublon,
    OneWay,
}
