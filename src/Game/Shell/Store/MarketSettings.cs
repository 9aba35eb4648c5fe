/*
 * Binds the lists derived from the shop's catalogue, so that a class can ask for just one of them.
 */
namespace Driftwake.Shell.Store;

public sealed class MarketSettings : Installer
{
    protected override void InstallBindings()
    {
        Bind(_ => Tables.Load<IAPsDataBase>().GoodsList);
        Bind(_ => Tables.Load<IAPsDataBase>().Products);
        Bind(_ => Tables.Load<IAPsDataBase>().MarketUids);
        Bind<Purchases>();
    }
}
