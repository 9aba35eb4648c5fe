/*
 * Shows a hint card at a screen point, holding one card per direction and switching on the one
 * asked for. Show fills the card and starts a routine that fades it in, waits and fades it out,
 * then calls the close callback. Update cuts the wait short when the left mouse button is held.
 * HintStatusManager passes its own Close as that callback, which switches the root off.
 */
using Engine.Controls;
using static Driftwake.Hud.Kit.Hints.HintStatusManager;

namespace Driftwake.Hud.Kit.Hints;

public sealed class HintStatusView : SlidingWindowPrefab
{
    private const float WaitSeconds = 5;
    private const string Visible = "visible";

    [Inject]
    private readonly LocalizationManager _localization = null!;

    /// <summary>
    /// Indexed by the numeric value of HintDirection, so the enum must keep counting from 0 without
    /// gaps.
    /// </summary>
    private readonly HintStatusObject[] _hints =
    [
        .. Enum.GetValues<HintDirection>().Select(side => Create(new HintStatusObject(side))),
    ];
    private Animator _animator = null!;
    private Action? _close;
    /// <summary>
    /// True only while the card is up and waiting, so Update ignores the mouse before it appears
    /// and once it is closing.
    /// </summary>
    private bool _isWait;
    private Vector2 _screenSize;

    public enum HintType
    {
        Status,
        Item,
    }

    public void Show(Vector2 point, string uid, HintDirection direction, Action close, HintType type)
    {
        var card = _hints[(int)direction];
        Root.Margin = 0;
        foreach (var hint in _hints)
            hint.Root.IsActive = hint == card;

        // Without this, the previous card's timer would go on running and close the new card
        // early.
        StopAllRoutines();
        (_animator, _close, _isWait) = (card.GetAnimator(), close, false);
        _animator.SetBool(Visible, false);
        _animator.Play("Idle");

        var (header, text) = type switch
        {
            HintType.Status => (_localization.Get("Hint.Header", uid), _localization.Get("Hint.Text", uid)),
            HintType.Item => (_localization.Get(uid, "Name"), _localization.Get(uid, "Description")),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        card.SetTexts(header, text);
        (Root.ScreenPosition, _screenSize) = (point, Screen.Size);
        StartRoutine(AppearAndWait(card));
    }

    public override void Unlisten() { }

    /// <summary>
    /// The root has no size, so it is a bare point around which the cards float.
    /// </summary>
    protected override Widget Build() => new Widget(_hints.Select(hint => hint.Root.Hidden())).Sized(0).ClickThrough();

    protected override void Update()
    {
        // In a resized window the card would point at nothing.
        if (_isWait && Screen.Size != _screenSize)
            _animator.SceneObject.IsActive = false;
        if (!_isWait || !Input.IsHeld(Key.MouseLeft))
            return;
        // The waiting routine must end here, or it would run Closing a second time when its
        // seconds are up.
        StopAllRoutines();
        StartRoutine(Closing());
    }

    private IEnumerator<Wait> AppearAndWait(HintStatusObject card)
    {
        // Resize measures the card on screen, so the new texts need a frame to be laid out first.
        yield return Wait.EndOfFrame;
        card.Resize();
        _animator.SetBool(Visible, true);
        _isWait = true;
        yield return Wait.Seconds(WaitSeconds);
        yield return Wait.For(Closing());
    }

    private IEnumerator<Wait> Closing()
    {
        _isWait = false;
        _animator.SetBool(Visible, false);
        yield return Wait.Seconds(_animator.Clip.Length);
        _close?.Invoke();
    }
}
