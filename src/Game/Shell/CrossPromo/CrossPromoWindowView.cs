/*
 * Shows one promoted app in a popup, with its picture, title and description. ShowApp fills the
 * widgets from CrossPromoManager by index, while Listen and Unlisten attach and detach the
 * callbacks of the two buttons.
 */
using Brimora.Utils;

namespace Driftwake.Shell.CrossPromo;

public sealed partial class CrossPromoWindowView : AbstractWindowPrefab
{
    private Image _image = null!;
    private Label _title = null!;
    private Label _description = null!;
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
        var apps = CrossPromoManager.Instance;
        _image.Texture = apps?.GetPicture(app);
        (_title.Text, _description.Text) = (apps?.GetTitle(app) ?? "", apps?.GetDescription(app) ?? "");
        // A missing manager and a missing text both end as "" above, so either one hides the
        // label.
        _description.IsActive = _description.Text != "";
    }

    public override void Unlisten()
    {
        _close.Unlisten();
        _ok.Unlisten();
    }
}
