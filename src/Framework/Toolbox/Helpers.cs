/*
 * Gets a component or adds it; the name overload finds or makes the object through BehaviourUtils
 * first.
 */
namespace Brimora.Toolbox;

public static class Helpers
{
    public static T GetOrAddComponentTo<T>(string rootName)
        where T : Component, new() => BehaviourUtils.GetOrAddComponentTo<T>(rootName);

    public static T GetOrAddComponentTo<T>(SceneObject root)
        where T : Component, new() => root.Get<T>() ?? root.Add<T>();
}
