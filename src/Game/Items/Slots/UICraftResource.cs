using Driftwake.Items.Cells;

namespace Driftwake.Items.Slots;

/// <summary>One ingredient of a recipe: how many the player has, and how many it takes.</summary>
public sealed class UICraftResource(float size) : SlotView(size)
{
    private const float LackingOpacity = 0.7f;

    public UICraftResource()
        : this(CellFrame.Side) { }

    public void Set(string sprite, string background, int require, int total)
    {
        var isEnough = total >= require;
        Root.IsActive = true;
        Frame
            .ShowBackdrop(background)
            .Show(sprite, isEnough ? $"{total}/{require}" : $"<color=#ff0000ff>{total}</color>/{require}");
        Frame.Icon.Opacity = isEnough ? 1 : LackingOpacity;
    }

    public void ShowEmpty() => Frame.ShowBackdrop("").Show("");
}
