namespace Driftwake.Shop.NewYear;

/// <summary>Tells of the garland on page 1, and of the hook on page 2.</summary>
public sealed class NewYearInfoWindowManager(NewYearInfoWindowView view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<int>
{
    public void Open(int page) => view.ShowPage(page);

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: onBack.Fire);
}
