/*
 * NativeCallback casts a channel's number straight to these, so their order, ERROR 0 to CLICK 4,
 * matters.
 */
namespace Driftwake.Shell.Channel;

public enum AdState
{
    ERROR,
    SUCC,
    SHOW,
    CLOSE,
    CLICK,
}
