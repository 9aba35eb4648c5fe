using Driftwake.Crafting.Panels;

namespace Driftwake.Crafting.Slots;

/// <summary>The view of a station whose products lie in timed slots.</summary>
public abstract class UITimedStationPanel : UIStationAbstractPanel
{
    public UIBonfireProgressContainerDisplay Slots { get; } = Create<UIBonfireProgressContainerDisplay>();

    public override void Unlisten()
    {
        Slots.Unlisten();
        base.Unlisten();
    }
}
