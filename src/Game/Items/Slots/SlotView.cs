namespace Driftwake.Items.Slots;

/// <summary>A cell that shows an amount of something and belongs to no storage.</summary>
public abstract class SlotView(float size) : View
{
    protected CellFrame Frame { get; } = Theme.Cell(size);

    protected override Widget Build() => Frame.Set(frame => frame.Amount.IsRich = true);
}
