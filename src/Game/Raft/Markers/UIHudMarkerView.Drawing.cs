using Driftwake.Islands;
using Engine.Rendering;

namespace Driftwake.Raft.Markers;

// Where each widget goes, and whether it shows.
public sealed partial class UIHudMarkerView
{
    public void Refresh()
    {
        if (Camera.Main is not { SceneObject: var eye })
            return;

        foreach (var panel in _objects)
        {
            var toMarker = panel.Marker.Position - eye.Position;
            var isAhead = Vector3.Dot(eye.Forward, toMarker) > 0;
            SetShown(panel, (isAhead || panel.Marker.IsAlwaysVisible) && IsWanted(panel, toMarker.Length()));
            if (!panel.Root.IsActive)
                continue;

            var point = _uiPointer.WorldToScreenPoint(panel.Marker.Position).XY;
            panel.Draw(isAhead ? point : PinToEdge(point, panel.Size / 2), isAhead);
        }
    }

    private bool IsWanted(UIMarkerPanel panel, float distance)
    {
        var marker = panel.Marker;
        if (_isPause || _isAttack && !panel.IsEnemy || marker.Hide)
            return false;

        var isOnRaft = _playerPosition.Value == Position.Anchor;
        if (marker.MarkerType == Marker.Type.Island)
            return isOnRaft;
        return marker.Less
            ? distance <= marker.DrawDistance || isOnRaft && panel.Timer is { HasSlot: true }
            : distance >= marker.DrawDistance;
    }

    /// <summary>
    /// A point behind the camera projects to the wrong side, so it is mirrored through the pointer and pushed outward,
    /// the nearer the pointer the farther, and kept by half a widget inside the screen within the HUD's docks: at the
    /// screen's very edge it stood under the sticks and the buttons, which took the press that was meant for it.
    /// </summary>
    private Vector2 PinToEdge(Vector2 projection, float margin)
    {
        var middle = _uiPointer.UiPosition.XY;
        var (low, high) = Within(_hud.Inside, margin) ?? Within(new(Vector2.Zero, middle * 2), margin)!.Value;
        var reach = Vector2.Max(middle - low, high - middle);
        var circle = reach.LengthSquared();
        var direction = projection - middle;
        var squared = direction.LengthSquared();

        // Straight behind, the projection falls on the pointer itself and has no side: it goes to the bottom.
        var pushed =
            squared < 1 ? new(0, reach.Y)
            : squared <= circle ? direction * (circle / squared)
            : direction;
        return Vector2.Clamp(middle - pushed, low, high);
    }

    private static (Vector2 Low, Vector2 High)? Within(Rect area, float margin) =>
        area.Width > margin * 2 && area.Height > margin * 2
            ? (area.Min + new Vector2(margin), area.Max - new Vector2(margin))
            : null;
}
