/*
 * Ties the app window to its buttons: Open must store the index before Listen shows that app, and
 * OK opens its link, then goes back.
 */
namespace Driftwake.Shell.CrossPromo;

public sealed class CrossPromoWindowManager(CrossPromoWindowView view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<int>
{
    private int _randomApp;

    public void Open(int app) => _randomApp = app;

    public override void Listen()
    {
        view.Listen(onClose: onBack.Fire, onOk: OpenApp);
        view.ShowApp(_randomApp);
    }

    private void OpenApp()
    {
        CrossPromoManager.Instance?.OpenAppLink(_randomApp);
        onBack.Fire();
    }
}
