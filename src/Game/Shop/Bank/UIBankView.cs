namespace Driftwake.Shop.Bank;

public sealed class UIBankView : ClosableWindow
{
    private readonly Widget _top = new() { Name = "Top", IsActive = false };

    public Widget Main { get; } = new() { Name = "Main", Grow = 1 };

    /// <summary>The place in the header for the player's vitals and purse.</summary>
    public Widget ShowTop() => _top.Set(top => top.IsActive = true);

    public override void Unlisten() => _close.Unlisten();

    /// <summary>The shop sizes its cells from the interface's width, so its window spans it.</summary>
    protected override Widget Build() => Theme.Window("Shop.Title", out _close, Main).WithHeader(_top).Spanning(648);
}
