using Driftwake.Raft.Markers;

namespace Driftwake.Quests.Targets;

/// <summary>
/// Lets the tutorial and the quests point at a marker. A selected marker never leaves the screen; a press lets its
/// frame go, and it takes the frame up again whenever it shows, as the tree and its own view last left it.
/// </summary>
public sealed class InteractableComponentMarker(Widget square, Widget circle) : InteractableTarget
{
    private Marker _marker = null!;

    public override string ComponentUid => _marker.SupportUid ?? "";
    public bool IsSelect { get; set; }
    public bool IsAlwaysSelect { get; set; }

    public void SetComponentUid(Marker marker) => _marker = marker;

    public override void Select() =>
        _marker.IsAlwaysVisible = (Type == InteractableViewType.Square ? square : circle).IsActive = true;

    /// <summary>
    /// The quest's wish outlives the press: a marker pressed at the screen's edge opens its station without a turn,
    /// and let go, it would hide behind the player, with the hand on nothing while the station works for the lesson.
    /// </summary>
    public override void OnClick()
    {
        square.IsActive = circle.IsActive = false;
        base.OnClick();
    }

    protected override void OnEnable()
    {
        if (_marker is null)
            return;
        if (IsSelected || IsSelect)
            Select();
        else
            Deselect();
    }

    public override void Deselect()
    {
        if (!IsAlwaysSelect && !IsSelect)
            _marker.IsAlwaysVisible = square.IsActive = circle.IsActive = false;
    }
}
