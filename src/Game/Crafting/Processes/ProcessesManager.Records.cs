using Driftwake.Shop.Bank;

namespace Driftwake.Crafting.Processes;

public sealed partial class ProcessesManager
{
    public sealed class Data
    {
        public int Max;
        public int Count;
        public List<PurchasedProcesses> PurchasedIds = [];

        /// <summary>The game timers of the running processes, oldest first.</summary>
        public List<int> ProcessesIds = [];
    }

    /// <summary>A hired place.</summary>
    public sealed class PurchasedProcesses
    {
        /// <summary>The index of its option in the settings.</summary>
        public int Id;
        public int TimerId;
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<NeedMoreProcessesManager> NeedMore = windows.Window<NeedMoreProcessesManager>();
        public readonly OpenSignal<NeedMoreProcessesManager2> NeedMore2 = windows.Window<NeedMoreProcessesManager2>();
        public readonly OpenSignal<BankManager, string> Bank = windows.Window<BankManager, string>();
    }
}
