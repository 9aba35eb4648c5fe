using Driftwake.Shop.Superbox;

namespace Driftwake.Quests.Lifecycle;

public sealed partial class QuestManager
{
    public sealed class Transitions(WindowsController windows)
    {
        /// <summary>A quest that rewards a superbox spins it at once.</summary>
        public readonly OpenSignal<SuperboxManager, SuperboxWindowValue> Superbox = windows.Window<
            SuperboxManager,
            SuperboxWindowValue
        >();
    }
}
