namespace Driftwake.Shop.Cells;

public class ModernShopOneItemCellView : ModernShopBaseCellView
{
    public override int Units => 2;
}

/// <summary>Fills up a row that is short.</summary>
public sealed class ModernShopMockCellView : ModernShopBaseCellView
{
    public override int Units => 1;

    protected override void Update() { }

    protected override Widget Build() => new();
}

// The shop skips these two kinds wherever its layout names them.
public sealed class ModernShopAppwallCellView : ModernShopOneItemCellView;

public sealed class ModernShopTimerCellView : ModernShopOneItemCellView
{
    /// <summary>When the next free coins are due, in ticks.</summary>
    public const string EndKey = "EndTimer.FreeDublons";
}
