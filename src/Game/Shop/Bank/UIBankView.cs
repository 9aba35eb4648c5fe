namespace Driftwake.Shop.Bank;

public sealed class UIBankView : ClosableWindow
{
    private readonly Widget _top = new() { Name = "Top", IsActive = false };

    public Widget Main { get; } = new() { Name = "Main", Grow = 1 };

    /// <summary>The place in the header for the player's vitals and purse.</summary>
    public Widget ShowTop() => _top.Set(top => top.IsActive = true);

    private WindowFrame _frame = null!;

    public override void Unlisten() => _close.Unlisten();

    /// <summary>The shop sizes its cells from the interface's width, so its window spans it but for a thin edge.</summary>
    public void FitToInterface()
    {
        var width = UIHudInterface.Width - 2 * Theme.Gap;
        (_frame.Card.Width, _frame.Card.MaxWidth) = (width, width);
        _frame.Card.Padding = (Theme.Wide, Theme.Wide, Theme.Wide, Theme.Loose);
    }

    protected override Widget Build() =>
        _frame = Theme.Window("Shop.Title", out _close, Main).WithHeader(_top).CardSized(1064, 648);
}
