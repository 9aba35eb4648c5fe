using Driftwake.Shell.Advertising;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Store;

/// <summary>The shop's one way to the platform's store. A desktop has none, so whatever is in the catalogue is granted.</summary>
public sealed class MarketProxy(GoodsDataBase catalogue, Loading loading, MarketProxy.Transitions transitions)
{
    /// <param name="onComplete">Is never called when there is no network.</param>
    public void Buy(string uid, Action<Goods, Response> onComplete)
    {
        if (AdvertiseShow.NoInternet())
        {
            transitions.Alert.Fire("NoInternet");
            return;
        }

        loading.Run();
        var goods = catalogue.Get(uid);
        loading.Stop();
        onComplete(goods ?? new Goods(uid), goods is null ? Response.NotValid : Response.Ok);
    }

    public void Buy(Goods goods, Action<Goods, Response> onComplete) => onComplete(goods, Response.Ok);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertAttentionPopupManager, string> Alert = windows.Window<
            AlertAttentionPopupManager,
            string
        >();
    }
}
