/*
 * Registers the photo mode's managers, its window transitions and its two views, so that injection
 * can supply them.
 */
namespace Driftwake.Player.Photo;

public sealed class PhotoModeInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind<PhotoModeManager>();
        Bind<PhotoModeManager.Transitions>();
        Bind<TwoButtonManager>();
        Bind<CameraManager>().AsSelf();
        BindInterfaceWindow<UIPhotoModeView>();
        BindInterfaceWindow<TwoButtonView>();
    }
}
