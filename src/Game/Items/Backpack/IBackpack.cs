namespace Driftwake.Items.Backpack;

/// <summary>A panel of the backpack screen. One that stands beside the grid has about 500 by 520 units.</summary>
public interface IBackpack : IPanel;
