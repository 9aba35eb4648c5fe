using Driftwake.Hud.Controls;
using Driftwake.Quests.Targets;

namespace Driftwake.Raft.Markers;

/// <summary>One marker on the screen. It can be tapped.</summary>
public sealed partial class UIMarkerPanel(Marker marker, bool isEnemy) : View, IPointerDownHandler, IPointerUpHandler
{
    private const float PRESS_SCALE = 0.85f;
    private const float PRESS_TIME = 0.05f;
    private const string PlainShape = "Romb";

    private static readonly Color NeutralTint = Color.Hex(0xbfbfbf);
    private static readonly Color InProcess = Color.Hex(0xd77e00);
    private static readonly Color ProcessDone = Color.Hex(0x71d316);

    private Widget _face = null!;
    private Image _romb = null!;
    private Image _sprite = null!;
    private Box _addRomb = null!;
    private Box _slider = null!;
    private Label _timer = null!;
    private Widget _finger = null!;
    private InteractableComponentMarker _target = null!;
    private UISimpleButton _button = null!;
    private Vector2 _pressedAt;

    public Marker Marker => marker;
    public bool IsEnemy => isEnemy;
    public BubbleTimer? Timer { get; } = marker.MarkerType == Marker.Type.Bubble ? new(marker.Entries) : null;

    /// <summary>Its height in pixels.</summary>
    public float Size => Root.ScreenRect.Size.Y;

    /// <summary>It stays hidden until it is first drawn.</summary>
    public UIMarkerPanel PutUnder(Widget parent)
    {
        if (marker.IconColor == Color.White)
            marker.IconColor = NeutralTint;

        _target.SetComponentUid(marker);
        _sprite.SetSprite(marker.Icon);
        SetRomb(marker.NewRomb);
        _romb.Tint = _addRomb.Tint = marker.IconColor;
        _finger.IsActive = marker.WithFinger;
        if (marker.IsPulse)
        {
            _target.Select();
            _target.IsAlwaysSelect = marker.IsAlwaysSelect;
        }

        _button.Listen(marker.OnClick is { } click ? () => Unless(IsAimedAtEnemy, click) : null);
        _button.Listen(
            marker.OnClickWithUID is { } clickWithUid ? uid => Unless(IsAimedAtEnemy, () => clickWithUid(uid)) : null,
            marker.Uid
        );

        // One that does nothing must not swallow a tap on what lies behind it.
        Root.IgnoresPointer = marker.OnClick is null && marker.OnClickWithUID is null;
        (Root.Name, Root.IsActive) = (marker.Uid, false);
        parent.AddChild(Root);
        return this;
    }

    /// <param name="isAhead">Only a marker whose point is ahead takes its scale.</param>
    public void Draw(Vector2 screenPoint, bool isAhead)
    {
        Root.ScreenPosition = screenPoint;
        if (isAhead && marker.Scale != 1)
            Root.LocalScale = new(marker.Scale);
        if (Timer is not null)
            SetTimer(Timer.Text, Timer.Progress);
    }

    /// <summary>A shape behind the icon takes the place of the bubble's backdrop, until a timer is shown.</summary>
    public void SetRomb(string icon)
    {
        _target.Type = icon is "" or PlainShape ? InteractableViewType.Square : InteractableViewType.Circle;
        _romb.SetSprite(icon);
        if (icon == "")
            return;
        _addRomb.IsActive = false;
        _sprite.IsActive = true;
    }

    public void SetTimer(string text, float normalTime)
    {
        (_timer.Text, _slider.FillAmount) = (text, normalTime);
        _slider.Tint = normalTime == 1 ? ProcessDone : InProcess;
        _addRomb.IsActive = true;
    }

    public void Select(bool select)
    {
        _target.IsSelect = select;
        if (select)
            _target.Select();
        else
        {
            _target.IsAlwaysSelect = false;
            _target.Deselect();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressedAt = pointer.Position;
        _face.ScaleTo(PRESS_SCALE, PRESS_TIME);
    }

    private static void Unless(Func<bool> taken, Action click)
    {
        if (!taken())
            click();
    }

    /// <summary>
    /// A station's marker floats over the station, and an enemy that stands before it is drawn under the marker: a press
    /// on the enemy's body there is a blow at the enemy, not a wish to open what is behind him.
    /// </summary>
    private bool IsAimedAtEnemy() =>
        !isEnemy && Scene.Find<UIGameWorldRaycast>()?.TakeForEnemy(_pressedAt, marker.Position) == true;

    public void OnPointerUp(PointerEvent pointer) => _face.ScaleTo(1, PRESS_TIME);
}
