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

    private Picture _photo = null!;
    private string _filename = "";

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
        view.Listen(joystick, OnAction, OnHome);
    }

    private void OnAction()
    {
        Sfx.Shutter.Play();
        _photo = camera.GetPhoto();
        _filename = FileTexture.SaveToJpg(_photo, LastShot, "");
        if (_filename != "")
            PhotoReady(FileTexture.LoadImage(_filename));
        analytics.PhotoCreate();
    }

    private void OnHome() => onBack.Fire();

    private void PhotoReady(Picture sprite) => transitions.Photo.Fire(new(sprite, OnShare, OnSave));

    private bool OnSave()
    {
        analytics.PhotoDownload();
        var downloads = Host.Current.Options.DownloadsFolder;
        if (!Directory.Exists(downloads))
        {
            // The shot stays in the data folder, and the player gets its path in place of a copy. A machine without the
            // folder is no fault of the game, so this is a warning.
            Log.Warning($"[{nameof(PhotoModeManager)}]| can't find path for save photo");
            OnShare();
            return false;
        }
        return FileTexture.SaveToJpg(_photo, "", downloads) != "";
    }

    /// <summary>A desktop has no share sheet, so the words and the picture's path go to the clipboard.</summary>
    private void OnShare()
    {
        analytics.PhotoShare();
        Application.Copy($"{localization.Get("Sharing.Header")}\n{localization.Get("Sharing.Text")}\n{_filename}");
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<TwoButtonManager, TwoButtonManager.Data> Photo = windows.Window<
            TwoButtonManager,
            TwoButtonManager.Data
        >();
    }
}
