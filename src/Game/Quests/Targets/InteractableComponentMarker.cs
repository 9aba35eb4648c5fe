using Driftwake.Raft.Markers;

namespace Driftwake.Quests.Targets;

/// <summary>
/// Lets the tutorial and the quests point at a marker. A selected marker never leaves the screen, and a press leaves it
/// selected: let go, a marker out of view is hidden, and the hand, which looks only for what shows, could not come back
/// to it when the lesson needs it again.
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

    public override void Deselect()
    {
        if (!IsAlwaysSelect && !IsSelect)
            _marker.IsAlwaysVisible = square.IsActive = circle.IsActive = false;
    }
}
