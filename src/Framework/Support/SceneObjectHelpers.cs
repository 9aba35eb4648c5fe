/*
 * Turns scene objects on and off through one setter. The component overloads act on the whole
 * object that holds the component, so its other components go with it.
 */
namespace Brimora.Support;

/// <summary>Switches that do nothing to what is missing or destroyed.</summary>
public static class SceneObjectHelpers
{
    public static void Activate(this Component? component) => Switch(component, true);

    public static void Deactivate(this Component? component) => Switch(component, false);

    public static void Activate(this SceneObject? sceneObject) => Switch(sceneObject, true);

    public static void Deactivate(this SceneObject? sceneObject) => Switch(sceneObject, false);

    /// <summary>
    /// Existence is checked before SceneObject is read; a null object then falls through the
    /// overload below.
    /// </summary>
    private static void Switch(Component? component, bool on) =>
        Switch(component.Exists() ? component.SceneObject : null, on);

    private static void Switch(SceneObject? sceneObject, bool on)
    {
        if (sceneObject.Exists())
            sceneObject.IsActive = on;
    }
}
