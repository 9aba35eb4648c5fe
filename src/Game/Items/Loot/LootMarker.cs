/*
 * Builds the box marker that the loot manager and the island's installer share, placed from the
 * container's position at that moment, so a container that moves needs its marker moved too.
 */
using Driftwake.Raft.Markers;

namespace Driftwake.Items.Loot;

internal static class LootMarker
{
    public static Marker Over(SceneObject container, string uid, float height, float drawDistance, Action onClick) =>
        new(
            uid,
            "icon_box",
            container.Position + Vector3.Up * height,
            drawDistance,
            Color.White,
            Color.White,
            isPulse: false,
            less: true,
            isAlwaysVisible: false,
            onClick,
            withFinger: false
        );
}
