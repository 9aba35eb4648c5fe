using Brimora.Levels;

namespace Driftwake.Shell.Options;

public sealed partial class UIPauseView : AnimationWindowPrefab
{
    private UISimpleButton _close = null!;
    private UISimpleButton _newGame = null!;
    private UISimpleButton _mainMenuButton = null!;
    private UISimpleButton _language = null!;
    private UISimpleButton _vibrationOn = null!;
    private UISimpleButton _vibrationOff = null!;
    private UISimpleButton _graphicsOn = null!;
    private UISimpleButton _graphicsOff = null!;
    private Slider _volume = null!;
    private Slider _sensivity = null!;

    // Given with the others, though no control of this window calls them.
    private Action? _onRateUs;
    private Action<string>? _onSocial;

    public void Listen(
        Action onClose,
        Action<float> onVolume,
        Action<float> onSensitivity,
        Action onLanguage,
        Action onVibrate,
        Action onGraphics,
        Action onMainMenu,
        Action onNewGame,
        Action onRateUs,
        Action<string> onSocial
    )
    {
        (_onRateUs, _onSocial) = (onRateUs, onSocial);
        ListenClose(onClose);
        _close.Listen(onClose);
        _volume.ListenChange(onVolume);
        _sensivity.ListenChange(onSensitivity);
        _language.Listen(onLanguage);
        _vibrationOn.Listen(onVibrate);
        _vibrationOff.Listen(onVibrate);
        _graphicsOn.Listen(onGraphics);
        _graphicsOff.Listen(onGraphics);
        _mainMenuButton.Listen(onMainMenu);
        // Outside the game a new game has nothing to replace: the button is put away instead of bound.
        if (Scene.Active.Name == SceneNames.Game)
            _newGame.Listen(onNewGame);
        else
            _newGame.Unlisten();
        _newGame.IsActive = Scene.Active.Name == SceneNames.Game;
    }

    // The new-game button keeps its callback: the next Listen gives it its new one, or unbinds and hides it outside the game.
    public override void Unlisten()
    {
        foreach (
            var button in (UISimpleButton[])
                [_close, _mainMenuButton, _language, _vibrationOn, _vibrationOff, _graphicsOn, _graphicsOff]
        )
            button.Unlisten();
        _volume.UnlistenAll();
        _sensivity.UnlistenAll();
    }

    /// <summary>
    /// Starts from whole, whatever a fade cut short left of it, so that the show clip is all that moves.
    /// </summary>
    public override void Show(Action? listen)
    {
        SetOpacityOfTree(1);
        base.Show(listen);
    }

    /// <summary>Goes from sight at once; the hide clip only runs out the time the window takes to close.</summary>
    public override void Hide(Action? onComplete)
    {
        SetOpacityOfTree(0);
        base.Hide(onComplete);
    }

    private void SetOpacityOfTree(float opacity)
    {
        foreach (var part in Root.Tree())
            if (part is Widget widget)
                widget.Opacity = opacity;
    }

    public void SetVibration(bool on) => ShowOne(_vibrationOn, _vibrationOff, on);

    public void SetGraphics(bool on) => ShowOne(_graphicsOn, _graphicsOff, on);

    private static void ShowOne(UISimpleButton onButton, UISimpleButton offButton, bool on) =>
        (onButton.IsActive, offButton.IsActive) = (on, !on);

    /// <summary>Told whether the interface speaks Russian; this window has no community button to show for it.</summary>
    public void SetVisibleVkontakteButton(bool visible) { }

    public void SetVolume(float value) => _volume.Value = value;

    public void SetSensivity(float value) => _sensivity.Value = value;
}
