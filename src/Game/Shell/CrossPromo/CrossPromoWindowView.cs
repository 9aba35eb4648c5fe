using Brimora.Utils;

namespace Driftwake.Shell.CrossPromo;

public sealed partial class CrossPromoWindowView : AbstractWindowPrefab
{
    private Image _image = null!;
    private UISimpleButton _close = null!;
    private UISimpleButton _ok = null!;

    public void Listen(Action onClose, Action onOk)
    {
        _close.Listen(onClose);
        _ok.Listen(onOk);
        ListenClose(onClose);
    }

    public void ShowApp(int app)
    {
        D.Log($"[CrossPromoObject] App random index selected={app}");
        _image.Texture = CrossPromoManager.Instance?.GetPicture(app);
    }

    public override void Unlisten()
    {
        _close.Unlisten();
        _ok.Unlisten();
    }
}
