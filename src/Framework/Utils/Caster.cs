using Engine.Collision;
using Engine.Rendering;

namespace Brimora.Utils;

/// <summary>Finds what the player looks at. Only the hit collider's own object is searched for the component.</summary>
public sealed class Caster
{
    private const float SweepRadius = 0.5f;
    private const float SweepReach = 0.5f;

    private Camera? _camera = Camera.Main;

    // A scene's objects are injected before its camera is enabled, so there may have been none at construction.
    private Ray? Gaze => (_camera ??= Camera.Main)?.ScreenRay(Screen.Center);

    public T? Cast<T>(float distance, LayerMask mask)
        where T : class =>
        Gaze is { } ray && Physics.Raycast(ray, out var hit, distance, mask) ? hit.SceneObject.Get<T>() : null;

    /// <summary>Like <see cref="Cast{T}"/>, but only where the object's model is drawn, not in the gaps of its box.</summary>
    public T? CastDrawn<T>(float distance, LayerMask mask)
        where T : class =>
        Gaze is { } ray
        && Physics.Raycast(ray, out var hit, distance, mask)
        && DrawnShape.Distance(ray, hit.SceneObject) <= distance
            ? hit.SceneObject.Get<T>()
            : null;

    /// <summary>Forgives a near miss, but only over half the distance.</summary>
    public T? SphereCast<T>(float distance, LayerMask mask)
        where T : class =>
        Gaze is { } ray
        && (
            Physics.Raycast(ray, out var hit, distance, mask)
            || Physics.SphereCast(ray, SweepRadius, out hit, distance * SweepReach, mask)
        )
            ? hit.SceneObject.Get<T>()
            : null;
}
