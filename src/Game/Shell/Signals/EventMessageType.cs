/*
 * Kinds of notice that an EventMessage signal carries beside its text key.
 */
namespace Driftwake.Shell.Signals;

public enum EventMessageType
{
    None,
    Start,
    Finish,
    Timer,
    Status,
    Alert,
}
