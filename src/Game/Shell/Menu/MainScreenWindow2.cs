/*
 * Gives the menu's manager its two buttons and the caption on the play button, and sets the
 * channel's banner going whenever the window is enabled.
 */
using Driftwake.Shell.Channel;

namespace Driftwake.Shell.Menu;

public sealed partial class MainScreenWindow2 : AbstractWindowPrefab
{
    private UISimpleButton _playButton = null!;
    private UISimpleButton _sandboxButton = null!;
    private Label _playButtonName = null!;

    public void Listen(Action onPlay, Action onSandbox)
    {
        _playButton.Listen(onPlay);
        _sandboxButton.Listen(onSandbox);
    }

    public override void Unlisten()
    {
        _playButton.Unlisten();
        _sandboxButton.Unlisten();
    }

    public void EnableSandboxButton(bool enable) => _sandboxButton.Interactable = enable;

    /// <summary>
    /// The invariant culture gives the same capitals whatever the machine's language settings are.
    /// </summary>
    public void SetPlayButtonName(string name) => _playButtonName.Text = name.ToUpperInvariant();

    protected override void OnEnable()
    {
        Log.Info("展示插屏");
        Sdk.hideInter();
        Sdk.showBanner();
    }
}
