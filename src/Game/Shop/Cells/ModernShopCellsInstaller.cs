namespace Driftwake.Shop.Cells;

/// <summary>The shop's seven kinds of cell. Each request makes a new one, since a row asks for its cells as it is drawn.</summary>
public sealed class ModernShopCellsInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindCell<ModernShopBigCellView>();
        BindCell<ModernShopSmallCellView>();
        BindCell<ModernShopOneItemCellView>();
        BindCell<ModernShopTimerCellView>();
        BindCell<ModernShopAppwallCellView>();
        BindCell<ModerShopSuperBoxCellView>();
        BindCell<ModernShopMockCellView>();
    }

    private void BindCell<T>()
        where T : ModernShopBaseCellView, new() =>
        Bind(injector => injector.Inject(View.Create<T>())).AsSelf().Transient();
}
