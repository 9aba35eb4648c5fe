/*
 * The first instance to wake claims Instance and moves its object under the persistent root; the
 * static methods then work on that object.
 */
namespace Brimora.Toolbox;

/// <summary>The one object that carries components from scene to scene. A second one removes itself.</summary>
public sealed class Persistent : Component
{
    private static readonly PerRun<Persistent?> Instance = new();

    /// <summary>
    /// Throws if no Persistent has woken yet, whereas Get returns null and Remove does nothing.
    /// </summary>
    public static T Add<T>()
        where T : Component, new() => Instance.Value!.SceneObject.Add<T>();

    public static T? Get<T>()
        where T : Component => Instance.Value?.SceneObject.Get<T>();

    public static void Remove<T>()
        where T : Component => Get<T>()?.Destroy();

    protected override void Awake()
    {
        if (Instance.Value.Exists())
        {
            // A destroyed object lasts until the end of the frame, so the duplicate is switched
            // off at once.
            SceneObject.IsActive = false;
            SceneObject.Destroy();
            return;
        }

        Instance.Value = this;
        SceneObject.SetParent(Scene.Persistent.Top, keepWorldPose: true);
    }
}
