/*
 * Carries the request to start a dialog, its string being matched against Dialog.Event.
 */
namespace Driftwake.Quests.Conversations;

public sealed record DialogSignals(DialogSignals.StartDialog Start)
{
    public sealed class StartDialog : Signal<string>;
}
