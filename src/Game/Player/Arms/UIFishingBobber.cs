using Driftwake.Art.Sounds;
using Driftwake.Player.Body;

namespace Driftwake.Player.Arms;

/// <summary>A ring over the float that swells and shrinks. A strike succeeds while it is no larger than the button in it.</summary>
public sealed partial class UIFishingBobber : AbstractPanel
{
    private const float ButtonSize = 72;
    private const float RingSize = 180;

    /// <summary>The ring's scale at which it matches the button.</summary>
    private const float EndScale = ButtonSize / RingSize;

    private const float FirstBiteSeconds = 3;
    private const float BiteSeconds = 2.5f;
    private const float NibbleSeconds = 0.5f;
    private const float PulseSeconds = 0.5f;

    /// <summary>How far a shrink of so many seconds goes. Those that reach 1 are bites, and the rest nibbles.</summary>
    private static readonly Curve Tugs = new((0.5f, 0.45f), (1.25f, 0.8f), (1.3f, 1.05f), (1.9f, 1.2f));

    [Inject]
    private readonly Movement _movement = null!;

    [Inject]
    private readonly FishingDrawer _float = null!;

    [Inject]
    private readonly EventMessage _eventMessage = null!;

    private Action<bool>? _onClick;
    private Action<bool>? _onCatch;
    private int _seed;
    private bool _isPulse;

    /// <summary>From the player to the float, when the ring last began to move.</summary>
    private Vector3 _direction;

    public Widget Touch => _ring;

    private bool Bites => _ring.LocalScale.X <= EndScale;

    public void Listen(Action<bool> onClick, Action<bool> onCatch)
    {
        (_onClick, _onCatch) = (onClick, onCatch);
        _button.Listen(OnClick);
    }

    public override void Unlisten()
    {
        (_onClick, _onCatch) = (null, null);
        _button.Unlisten();
    }

    public void Activate()
    {
        // Over the look pad, which would take the click.
        SceneObject.SetAsLastSibling();
        _panel.IsActive = true;
        SetPosition(_float.SceneObject.Position);
    }

    public void Deactivate()
    {
        _ring.KillTweens();
        _pulsing.Reset();
        (_ring.LocalScale, _isPulse, _panel.IsActive) = (Vector3.One, false, false);
        ShowBite(false);
    }

    public void SetPosition(Vector3 worldPoint)
    {
        var point = _movement.Eye.WorldToScreen(worldPoint);
        if (point.Z > 0)
            _panel.ScreenPosition = point.XY;
    }

    /// <summary>Nibbles and bites, in the same order in every scene.</summary>
    public void StartAnimate()
    {
        _ring.KillTweens();
        if (_seed == int.MaxValue)
            _seed = 0;
        var seconds = float.Lerp(Tugs.StartTime, Tugs.EndTime, new Random(_seed++).NextSingle());
        var target = new Vector3(EndScale / Tugs.Evaluate(seconds));
        RecordDirection();
        _ring
            .ScaleTo(target, seconds)
            .OnComplete(() =>
                Tween
                    .Delay(_ring.LocalScale.Length() <= target.Length() ? BiteSeconds : NibbleSeconds, StartAnimate)
                    .For(_ring)
            );
    }

    /// <summary>The first fish comes slowly, and waits.</summary>
    public void FirstFishingAnimate()
    {
        _ring.KillTweens();
        _ring.LocalScale = new(2 * EndScale);
        RecordDirection();
        _ring.ScaleTo(new Vector3(EndScale), FirstBiteSeconds).OnComplete(() => _isPulse = true);
    }

    public void OnClick()
    {
        _onClick?.Invoke(Bites);
        Deactivate();
        _onCatch?.Invoke(false);
    }

    private void RecordDirection() => _direction = _float.SceneObject.Position - _movement.Position;

    protected override void LateUpdate()
    {
        if (!_panel.IsActive)
            return;

        // Turned well away, the float is off the screen, and the ring stays where it was last seen.
        if (Vector3.Angle(_direction.Flat, _movement.SceneObject.Forward.Flat) < 90)
            SetPosition(_float.SceneObject.Position);
        if (Bites && !_highlight.IsActive)
        {
            _eventMessage.Fire("FishingSucces", EventMessageType.Timer);
            Sfx.RodBite.Play();
        }
        ShowBite(Bites);
        _onCatch?.Invoke(Bites);
        if (_isPulse)
            _pulsing.Pulse(PulseSeconds);
    }
}
