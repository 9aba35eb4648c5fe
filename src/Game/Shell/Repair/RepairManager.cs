using Driftwake.Items.Backpack;

namespace Driftwake.Shell.Repair;

/// <summary>Takes a worn item to the backpack's repair panel, and the player back from it.</summary>
public sealed class RepairManager(RepairManager.Transitions transitions)
{
    public const string PanelUid = "Repair";

    private static readonly PerRun<Data?> Current = new();

    public sealed record Data(Cell Cell, Action OnBack);

    /// <summary>What was last brought for repair.</summary>
    public static Data? RepairData
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    public void Open(Cell cell)
    {
        RepairData = new(cell, Back);
        transitions.Backpack.Fire(PanelUid);
    }

    public void Back() => transitions.Backpack.Fire("InventoryInfoNEW");

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
    }
}
