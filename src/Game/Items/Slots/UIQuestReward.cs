/*
 * Shows one quest reward by passing its backdrop, icon and bare count to the frame.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Items.Slots;

public sealed class UIQuestReward(float size) : SlotView(size)
{
    public UIQuestReward()
        : this(Theme.LargeIcon) { }

    public void Set(string background, string icon, int count) => Frame.ShowBackdrop(background).Show(icon, $"{count}");
}
