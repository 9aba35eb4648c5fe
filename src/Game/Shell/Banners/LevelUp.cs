using Driftwake.Art.Sounds;
using Driftwake.Hud.Feed;

namespace Driftwake.Shell.Banners;

/// <summary>Celebrates a new level, once nothing else is claiming the screen.</summary>
public sealed partial class LevelUp : View
{
    private const string ClipName = "LevelUpShow";

    [Inject]
    private readonly WindowsController _windows = null!;

    private Label _levelText = null!;
    private Animator _animator = null!;
    private int _level;
    private bool _isWaiting;

    private SplashView? _splashView;

    private bool IsScreenCalm => _splashView?.IsAnimate() != true && _windows.OpenWindows() <= 1;

    /// <param name="level">As the player counts it, from 1.</param>
    public void Show(int level)
    {
        _splashView = Scene.Find<SplashView>();
        (_level, _isWaiting, Root.IsActive) = (level, true, true);
        Update();
    }

    public bool IsAnimate() => _animator.Clip.Name == ClipName;

    protected override void Update()
    {
        if (IsAnimate() && _windows.OpenWindows() > 1)
            Root.SetAsFirstSibling();
        if (_isWaiting && IsScreenCalm)
            ShowAnimation();
    }

    private void ShowAnimation()
    {
        _isWaiting = false;
        _levelText.Text = $"{_level}";
        Root.SetAsLastSibling();
        _animator.SetTrigger("Show");
        Sfx.LevelUp.Play();
    }
}
