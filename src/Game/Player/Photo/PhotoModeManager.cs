using Driftwake.Art.Sounds;
using Driftwake.Shell.Analytics;
using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Stops the clock and lets the player circle the raft with a camera.</summary>
public sealed class PhotoModeManager(
    UIPhotoModeView view,
    OnBack onBack,
    CameraManager camera,
    LocalizationManager localization,
    GameplayAnalytics analytics,
    PhotoModeManager.Transitions transitions,
    PauseSettings pauseSettings
) : AbstractWindowManager(view)
{
    private const string LastShot = "raft";

    public override void Show()
    {
        pauseSettings.Fire(true);
        analytics.PhotoOpen();
        camera.Show(true);
        base.Show();
    }

    /// <summary>However the window goes, the world must get its camera and its clock back.</summary>
    public override void Hide(Action? onComplete)
    {
        camera.Show(false);
        pauseSettings.Fire(false);
        base.Hide(onComplete);
    }

    public override void Listen()
    {
        var joystick = new Joystick();
        camera.Listen(joystick);
        view.Listen(joystick, OnAction, onHome: onBack.Fire);
    }

    /// <summary>A desktop has nothing to share a picture through, so the preview has no button for this.</summary>
    public (string Header, string Text) OnShare()
    {
        analytics.PhotoShare();
        return (localization.Get("Sharing.Header"), localization.Get("Sharing.Text"));
    }

    private void OnAction()
    {
        Sfx.Shutter.Play();
        var photo = camera.GetPhoto();
        if (FileTexture.SaveToJpg(photo, LastShot, "") is not "" and var file)
            transitions.Photo.Fire(new(FileTexture.LoadImage(file), () => OnSave(photo)));
        analytics.PhotoCreate();
    }

    private bool OnSave(Picture photo)
    {
        analytics.PhotoDownload();
        var downloads = Host.Current.Options.DownloadsFolder;
        return FileTexture.SaveToJpg(photo, "", Directory.Exists(downloads) ? downloads : "") != "";
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<TwoButtonManager, TwoButtonManager.Data> Photo = windows.Window<
            TwoButtonManager,
            TwoButtonManager.Data
        >();
    }
}
