using Driftwake.Art.Sounds;
using Driftwake.Hud.Feed;

namespace Driftwake.Shell.Banners;

/// <summary>Celebrates a new level, once nothing else is claiming the screen.</summary>
public sealed partial class LevelUp : View
{
    private const string ClipName = "LevelUpShow";

    [Inject]
    private readonly WindowsController _windows = null!;

    /// <summary>
    /// The message line's signals reach the banner with the rest of its services; it says nothing on that line
    /// itself, since the banner is its own message, so they are only held.
    /// </summary>
    private TextMessageSignals? _textMessageSignals;

    private Label _levelText = null!;
    private Animator _animator = null!;
    private int _level;

    /// <summary>The banner waits for the screen to be calm.</summary>
    private bool _pauseShow;

    /// <summary>A banner is owed.</summary>
    private bool _isWaiting;

    private SplashView? _splashView;

    private bool IsSplashAnimating => _splashView?.IsAnimate() == true;

    [Inject]
    private void Construct(TextMessageSignals textMessageSignals) => _textMessageSignals = textMessageSignals;

    /// <param name="level">As the player counts it, from 1.</param>
    public void Show(int level)
    {
        _level = level;
        _splashView = Scene.Find<SplashView>();
        if (IsSplashAnimating || _windows.OpenWindows() > 1)
        {
            (_pauseShow, _isWaiting, Root.IsActive) = (true, true, true);
            return;
        }
        ShowAnimation();
    }

    public bool IsAnimate()
    {
        try
        {
            return _animator.Clip.Name == ClipName;
        }
        catch (Exception failure)
        {
            Log.Info("Странно, но не найдено анимации в splash view " + failure.Message);
            return false;
        }
    }

    /// <summary>A held-back banner plays one frame after the screen is calm.</summary>
    protected override void Update()
    {
        if (IsAnimate() && _windows.OpenWindows() > 1)
            Root.SetAsFirstSibling();
        if (_pauseShow)
        {
            if (_windows.OpenWindows() == 1 && !IsSplashAnimating)
                _pauseShow = false;
        }
        else if (_isWaiting)
        {
            _isWaiting = false;
            ShowAnimation();
        }
    }

    private void ShowAnimation()
    {
        _levelText.Text = $"{_level}";
        Root.SetAsLastSibling();
        Root.IsActive = true;
        _animator.SetTrigger("Show");
        Sfx.LevelUp.Play();
    }
}
