/*
 * Values that ScreenStateChange carries to its listeners, with None as the default.
 */
namespace Driftwake.Shell.Signals;

public enum ScreenState
{
    None,
    Backpack,
    Crafting,
    Pause,
    Swimming,
    Station,
    Opening,
    Map,
}
