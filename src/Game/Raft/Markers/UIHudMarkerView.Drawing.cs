using Driftwake.Hud.Feed;
using Driftwake.Islands;
using Engine.Rendering;

namespace Driftwake.Raft.Markers;

// Where each widget goes, and whether it shows.
public sealed partial class UIHudMarkerView
{
    /// <summary>The HUD's left column (240 units and its margins) and its right one (two 64-unit buttons and theirs).</summary>
    private const float LeftColumn = 272;

    private const float RightColumn = 168;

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
            panel.Draw(isAhead ? point : PinToEdge(point, panel.Size / 2));
            if (CoversMarkers.Covers(panel.Root.ScreenRect))
                SetShown(panel, false);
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
    /// A point behind the camera projects to the wrong side, so it is mirrored, and then pushed outward: as far as the
    /// HUD's side columns, whose feed and buttons would otherwise cover it.
    /// </summary>
    private Vector2 PinToEdge(Vector2 projection, float margin)
    {
        var middle = _uiPointer.UiPosition.XY;
        var reach = middle - new Vector2(margin);
        var away = middle - projection;
        var pushed =
            away.LengthSquared() < 1
                ? new(0, -reach.Y)
                : away * MathF.Max(reach.LengthSquared() / away.LengthSquared(), 1);
        var columns = new Vector2(LeftColumn, RightColumn) * Canvas.ScaleFactor;
        var (least, most) = (
            new Vector2(columns.X + margin, margin),
            middle * 2 - new Vector2(columns.Y + margin, margin)
        );
        return Vector2.Clamp(middle + pushed, least, Vector2.Max(least, most));
    }
}
