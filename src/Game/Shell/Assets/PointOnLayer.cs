using Engine.Collision;

namespace Driftwake.Shell.Assets;

/// <summary>Finds the ground under a point. A probe reaches as far below y = 0 as it starts above it.</summary>
public static class PointOnLayer
{
    public static Vector3? Get(Vector3 point, LayerMask layerMask)
    {
        if (layerMask == LayerMask.None)
        {
            Log.Info("Can't find layer = '" + nameof(Layers.Default) + "'");
            return null;
        }
        return Physics.Raycast(new Ray(point, Vector3.Down), out var hit, 2 * point.Y, layerMask) ? hit.Point : null;
    }

    public static Vector3? Get(Vector3 point, string layerName) => Get(point, Layers.MaskOf(layerName));

    public static Vector3? Get(float x, float z, float maxHeight, LayerMask layerMask) =>
        Get(new(x, maxHeight, z), layerMask);

    public static Vector3? Get(float x, float z, float maxHeight, string layerName) =>
        Get(x, z, maxHeight, Layers.MaskOf(layerName));

    public static Vector3 RandomInCircle(
        string layerName,
        Vector3 centr,
        float radius,
        float ignoreRadius,
        int tryCount,
        float maxHeight
    ) => RandomInCircle(Layers.MaskOf(layerName), centr, radius, ignoreRadius, tryCount, maxHeight);

    /// <summary>Ground somewhere near the centre, or the centre itself when every try misses.</summary>
    /// <remarks>
    /// The shared generator is not seeded again from the clock here: every draw after it, anywhere in the game, would
    /// then hang on the time, and a seeded run could no longer be played again.
    /// </remarks>
    public static Vector3 RandomInCircle(
        LayerMask layerMask,
        Vector3 centr,
        float radius,
        float ignoreRadius,
        int tryCount,
        float maxHeight
    )
    {
        var origin = Vector3.Round(centr);
        var tried = "";
        for (var attempt = 0; attempt <= tryCount; attempt++)
        {
            var offset = Rng.InsideUnitCircle * Rng.Range(ignoreRadius, radius);
            if (Get(origin + new Vector3(offset.X, maxHeight, offset.Y), layerMask) is { } ground)
                return ground;
            tried += "\n" + offset;
        }

        Log.Info($"Can't generate point around {centr} for {tryCount} attempts. Return centr.{tried}");
        return centr;
    }
}
