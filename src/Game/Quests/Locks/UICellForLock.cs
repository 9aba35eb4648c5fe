using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cells;

namespace Driftwake.Quests.Locks;

/// <summary>A lock's slot, which shows how much of what it needs is in it.</summary>
public sealed class UICellForLock() : UIDragItemCell(Side)
{
    public const float Side = 96;

    private const string Short = "FF0000";

    public static bool IsDone(Cell cell) => cell.Quantity >= cell.StackSize;

    public static string GetCountText(Cell cell) =>
        IsDone(cell)
            ? $"{cell.Quantity}/{cell.StackSize}"
            : $"<color=#{Short}>{cell.Quantity}</color>/{cell.StackSize}";

    public void ShowCount(Cell cell)
    {
        // Loot and deposits alike are out of the player's hands: no eating them from their card.
        Root.Require<ItemObjectDescription>().Enabled = false;
        (Root.Get<ItemObjectFindDescription>() ?? Root.Add<ItemObjectFindDescription>()).SetItem(cell.Thing);
        Frame.Amount.Text = GetCountText(cell);
    }
}
