using Brimora.Levels;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Options;

/// <summary>The pause window, which holds the settings and the ways out of a game.</summary>
public sealed class PauseManager(
    UIPauseView view,
    OnBack onBack,
    GameSettings settings,
    ReplaceSignals replaceSignals,
    PauseSettings pauseSettings,
    PauseManager.Transitions transitions,
    SocialButtonSettings socialSettings,
    AdvertiseShow advertise,
    ILocalizationLanguage language,
    Loading loading
) : AbstractWindowManager(view)
{
    /// <summary>Held for the window's video offers; none of its controls offers one.</summary>
    private readonly AdvertiseShow _advertise = advertise;

    public override void Show()
    {
        pauseSettings.Fire(true);
        view.SetVibration(settings.Vibration);
        view.SetGraphics(settings.Graphics);
        view.SetSensivity(settings.Sensitivity - GameSettings.LeastSensitivity);
        view.SetVolume(settings.Volume);
        replaceSignals.ResetReplace.Fire();
        view.SetVisibleVkontakteButton(language.CurrentLanguage == Language.Russian);

        // The sliders act at once, so a window closed with the pause still open keeps what they say.
        Application.Quitting += settings.Save;
        Scene.Active.Unloading += ForgetQuitting;
        base.Show();
    }

    public override void Hide(Action? onComplete)
    {
        ForgetQuitting();
        pauseSettings.Fire(false);
        base.Hide(onComplete);
    }

    private void ForgetQuitting()
    {
        Application.Quitting -= settings.Save;
        Scene.Active.Unloading -= ForgetQuitting;
    }

    public override void Listen() =>
        view.Listen(
            onClose: OnClose,
            onVolume: value => settings.Volume = value,
            onSensitivity: value => settings.Sensitivity = value + GameSettings.LeastSensitivity,
            onLanguage: settings.NextLanguage,
            onVibrate: () => view.SetVibration(settings.SetVibration()),
            onGraphics: () => view.SetGraphics(settings.SetGraphics()),
            onMainMenu: OnMainMenu,
            onNewGame: transitions.NewGame.Fire,
            onRateUs: StorePage.Open,
            onSocial: OnSocial
        );

    private void OnSocial(string id)
    {
        if (socialSettings.GetUrl(id) is { Length: > 0 } address)
            Application.OpenUrl(address);
    }

    private void OnClose()
    {
        settings.Save();
        onBack.Fire();
    }

    private void OnMainMenu()
    {
        // Stored on the way out too: the settings changed here act at once, and a quit from the menu would lose them.
        settings.Save();
        transitions.YesNo.Fire(new("MainMenu", OnYes: () => loading.LoadScene(SceneNames.Map), YesAfter: false));
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertAttentionPopupManager, string> Alert = windows.Window<
            AlertAttentionPopupManager,
            string
        >();
        public readonly OpenSignal<NewGameManager> NewGame = windows.Window<NewGameManager>();
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNo = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
    }
}
