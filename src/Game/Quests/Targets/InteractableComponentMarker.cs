using Driftwake.Raft.Markers;

namespace Driftwake.Quests.Targets;

public enum InteractableType
{
    Square,
    Circle,
}

/// <summary>Lets the tutorial and the quests point at a marker. A selected marker never leaves the screen.</summary>
public sealed class InteractableComponentMarker(Widget square, Widget circle) : Component
{
    private Marker _marker = null!;

    public string? ComponentUid => _marker.SupportUid;
    public bool IsSelect { get; set; }
    public bool IsAlwaysSelect { get; set; }
    public InteractableType InteractableType { get; set; }

    public void SetComponentUid(Marker marker) => _marker = marker;

    public void Select() =>
        (_marker.IsAlwaysVisible, (InteractableType == InteractableType.Square ? square : circle).IsActive) = (
            true,
            true
        );

    public void Deselect()
    {
        if (!IsAlwaysSelect && !IsSelect)
            _marker.IsAlwaysVisible = square.IsActive = circle.IsActive = false;
    }
}
