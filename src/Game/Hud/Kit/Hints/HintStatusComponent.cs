using Driftwake.Items.Cells;
using Driftwake.Items.Slots;
using static Driftwake.Hud.Kit.Hints.HintStatusManager;

namespace Driftwake.Hud.Kit.Hints;

/// <summary>Makes its widget explain itself when clicked. Unless given a point, the card touches the widget's side.</summary>
public sealed class HintStatusComponent(string uid = "", HintDirection direction = HintDirection.Under) : Control
{
    private static readonly Anchor[] Sides = [Anchor.Bottom, Anchor.Top, Anchor.Left, Anchor.Right];

    [Inject(Optional = true)]
    private readonly HintStatusManager? _hintStatusManager = null;

    private string _uid = uid;
    private HintDirection _direction = direction;
    private SceneObject? _point;
    private Vector3 _shift;

    /// <summary>True from the click until the card closes.</summary>
    public bool IShowNow { get; set; }

    /// <summary>Where its texts come from. On a result slot they are always the item's own.</summary>
    public HintStatusView.HintType Type { get; set; }

    private Vector2 Point =>
        _point?.Position.XY ?? Widget.ScreenRect.Min + Widget.ScreenRect.Size * Sides[(int)_direction].Alignment;

    public void Set(string uid, SceneObject? point, Vector3 shift, HintDirection direction) =>
        (_uid, _point, _shift, _direction) = (uid, point, shift, direction);

    public void SetUid(string uid) => _uid = uid;

    protected override void OnAttach() => SceneObject.Add(new UISimpleButton { PressScale = 0.97f }).Listen(Show);

    protected override void OnDisable() => _hintStatusManager?.Close();

    private void Show()
    {
        // A cell that holds an item shows that item's card instead.
        if (_hintStatusManager is null || SceneObject.Get<UIDragItemCell>() is { IsItem: true })
            return;

        IShowNow = true;
        var type = SceneObject.Get<UIUpgradableResultSlot>() is null ? Type : HintStatusView.HintType.Item;
        _hintStatusManager.Show(Point + _shift.XY, _uid, _direction, type, OnClosed);
    }

    private void OnClosed() => IShowNow = false;
}
