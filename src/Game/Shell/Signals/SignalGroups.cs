/*
 * Groups signals that are used together, so they can be passed as one.
 */
namespace Driftwake.Shell.Signals;

public sealed record StatusSignals(ShowStatus Show, HideStatus Hide);

public sealed record TextMessageSignals(ShowMessage Show, HideMessage Hide, TimeHideMessage TimeHide);
