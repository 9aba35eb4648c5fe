using Brimora.Levels;

namespace Driftwake.Hud.Messages;

/// <summary>The box for a lesson or a quest's text. A text that comes while another shows is dropped.</summary>
public sealed class UITextMessage : View
{
    private const float FadeSeconds = 0.5f;

    [Inject]
    private readonly LocalizationManager _localization = null!;

    private Label _text = null!;
    private (string Key, object[] Values)? _message;
    private bool _isShown;

    public void Construct(TextMessageSignals signals, UnloadLevel unloadLevel)
    {
        _localization.ListenUntil(unloadLevel, Write);
        unloadLevel.ListenUntil(unloadLevel, () => Hide());
        signals.Show.ListenUntil(unloadLevel, (key, values) => Show(key, values));
        signals.Hide.ListenUntil(unloadLevel, () => Hide());
        signals.TimeHide.ListenUntil(unloadLevel, HideFor);
    }

    public bool Show(string key, object[] values)
    {
        if (_isShown)
            return false;
        _message = (key, values);
        Write();
        Fade(shown: true);
        return true;
    }

    /// <summary>
    /// Acts while the box still fades in, too: a lesson may end within that half second, and a hide dropped then would
    /// leave its text up for good and turn every later text away.
    /// </summary>
    public bool Hide()
    {
        if (!_isShown)
            return false;
        Fade(shown: false);
        return true;
    }

    protected override Widget Build() =>
        Theme.HudPanel(_text = Theme.Paragraph()).Padded((Theme.Wide, Theme.Corner)).Set(box => box.Opacity = 0);

    private void Write()
    {
        if (_message is var (key, values))
            _text.Text = _localization.GetText(key, values);
    }

    private void Fade(bool shown)
    {
        _isShown = shown;
        Root.KillTweens();
        Root.FadeTo(shown ? 1 : 0, FadeSeconds);
    }

    /// <summary>Puts the box back as it stood. A fade under way is finished first, or its half-way look would stay.</summary>
    private void HideFor(float seconds)
    {
        Root.CompleteTweens();
        var opacity = Root.Opacity;
        Root.Opacity = 0;
        Tween.Delay(seconds, () => Root.Opacity = opacity).For(Root);
    }
}
