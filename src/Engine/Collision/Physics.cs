namespace Engine.Collision;

/// <summary>
/// Questions about the colliders as they are right now. No mask means every layer, and triggers count unless
/// <c>triggers</c> is false. Rays and sweeps pass through a collider that they start in. A query that returns a list
/// refills <c>into</c> when it is given one, and then allocates nothing.
/// </summary>
public static class Physics
{
    public const float Unlimited = float.PositiveInfinity;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static PhysicsWorld World => PhysicsWorld.Current;

    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float range = Unlimited,
        LayerMask? mask = null,
        bool triggers = true
    ) => Nearest(World.Trace(ray, range, new(mask, triggers)), out hit);

    /// <summary>One hit for each collider, nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float range = Unlimited,
        LayerMask? mask = null,
        bool triggers = true,
        List<RayHit>? into = null
    ) => Copy(World.Trace(ray, range, new(mask, triggers)), into);

    public static bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float range = Unlimited,
        LayerMask? mask = null,
        bool triggers = true
    ) => Nearest(World.Sweep(ray, radius, range, new(mask, triggers)), out hit);

    /// <summary>One hit for each collider, nearest first.</summary>
    public static List<RayHit> SphereCastAll(
        Ray ray,
        float radius,
        float range = Unlimited,
        LayerMask? mask = null,
        bool triggers = true,
        List<RayHit>? into = null
    ) => Copy(World.Sweep(ray, radius, range, new(mask, triggers)), into);

    /// <summary>In the order their objects were made, wherever they have been since.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask? mask = null,
        bool triggers = true,
        List<Collider>? into = null
    ) => Copy(World.Overlap(Convex.Sphere(center, radius), new(mask, triggers)), into);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool triggers = true) =>
        World.Overlap(Convex.Sphere(center, radius), new(mask, triggers)).Count > 0;

    /// <summary>
    /// For the rest of the run, colliders on these layers neither stop nor report each other. Queries still see them.
    /// </summary>
    public static void IgnoreContacts(LayerMask these, LayerMask those) => World.Layers.Separate(these, those);

    private static bool Nearest(List<RayHit> hits, out RayHit hit)
    {
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    private static List<T> Copy<T>(List<T> found, List<T>? into)
    {
        into ??= new(found.Count);
        into.Clear();
        into.AddRange(found);
        return into;
    }
}
