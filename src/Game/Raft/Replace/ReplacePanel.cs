using Driftwake.Quests.Targets;
using Engine.Controls;

namespace Driftwake.Raft.Replace;

public sealed partial class ReplacePanel : AbstractPanel
{
    private UIAnimatorButton _cancel = null!;
    private UIAnimatorButton _rotate = null!;
    private UISimpleButton _replace = null!;
    private UIAnimatorButton _remove = null!;
    private UIAnimatorButton _upgrade = null!;
    private UISimpleButton _getForReplace = null!;
    private Widget _buttons = null!;
    private Widget _maxLevel = null!;
    private Widget _refusal = null!;
    private Label _reason = null!;
    private Animator _replaceAnimator = null!;
    private Animator _getButtonAnimator = null!;
    private UIRoundProgressBar _progress = null!;
    private Action? _onCancel;

    /// <summary>False from the moment that the buttons start to leave.</summary>
    public bool IsOpen { get; private set; }

    private UISimpleButton[] All => [_cancel, _rotate, _replace, _remove, _upgrade, _getForReplace];

    public void Listen(
        Action onCancel,
        Action onRotate,
        Action onReplace,
        Action onRemove,
        Action onUpgrade,
        Action onGetForReplace
    )
    {
        _cancel.Listen(_onCancel = onCancel);
        _rotate.Listen(onRotate);
        _replace.Listen(onReplace);
        _remove.Listen(onRemove);
        _upgrade.Listen(onUpgrade);
        _getForReplace.Listen(onGetForReplace);
    }

    public override void Unlisten()
    {
        _onCancel = null;
        Array.ForEach(All, button => button.Unlisten());
    }

    public void HideAll()
    {
        Array.ForEach(All, button => button.IsActive = false);
        _buttons.IsActive = _maxLevel.IsActive = _refusal.IsActive = false;
    }

    /// <param name="key">Why the piece may not stand where it is aimed, or null while it may or no ghost shows.</param>
    public void ShowRefusal(string? key)
    {
        if (key is not null)
            _reason.Localized(key);
        _refusal.IsActive = key is not null && IsOpen;
    }

    /// <summary>Opens with no buttons, or lets those that show leave.</summary>
    /// <param name="endHide">Runs once the cancel button has gone; never when it was not there to go.</param>
    public void Show(bool show, Action? endHide = null)
    {
        if (show)
        {
            HideAll();
            _buttons.IsActive = true;
        }
        else if (IsOpen)
        {
            _replace.IsActive = _refusal.IsActive = false;
            SetBlinking(false);
            foreach (var button in (ReadOnlySpan<UIAnimatorButton>)[_rotate, _remove, _upgrade])
                button.Show(false);
            _cancel.Show(false, () =>
            {
                HideAll();
                endHide?.Invoke();
            });
        }
        IsOpen = show;
    }

    /// <summary>Only the way out, while no piece is chosen yet.</summary>
    public void ShowCancel()
    {
        _rotate.IsActive = _replace.IsActive = _remove.IsActive = _upgrade.IsActive = false;
        SetBlinking(false);
        _cancel.IsActive = true;
    }

    public void ShowGetForReplace(bool show) => _getForReplace.IsActive = show;

    public void ShowMaxLevel(bool show) => _maxLevel.IsActive = show;

    /// <summary>For a piece that can only be put down.</summary>
    public void ShowCustom()
    {
        _cancel.IsActive = _rotate.IsActive = _replace.IsActive = true;
        SetBlinking(true);
    }

    public void ShowAll()
    {
        ShowCustom();
        _remove.IsActive = _upgrade.IsActive = true;
    }

    public void SetBlinking(bool blinking) => _replaceAnimator.SetBool("Cond", blinking);

    public void BlinkGetForReplace() => _getButtonAnimator.SetTrigger("Blink");

    public void StartReload(float delay)
    {
        if (_progress.IsActiveAndEnabled)
            _progress.StartProgress(delay);
    }

    public void SetInteractable(string uid)
    {
        _replace.Widget.Targeted(uid);
    }

    /// <summary>
    /// The back key cancels once for each time the panel is listened to. It is only looked at, not taken: with the HUD
    /// alone on screen, the same press also asks about leaving the game.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_onCancel is not { } cancel || AbstractWindowPrefab.IsBackKeyTaken || !Input.WasReleased(Key.Escape))
            return;
        _onCancel = null;
        cancel();
    }
}
