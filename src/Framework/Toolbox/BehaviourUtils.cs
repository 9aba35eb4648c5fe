namespace Brimora.Toolbox;

public static class BehaviourUtils
{
    /// <summary>Makes the object too, if the scene has none of that name.</summary>
    public static T GetOrAddComponentTo<T>(string rootName)
        where T : Component, new() =>
        Helpers.GetOrAddComponentTo<T>(Scene.FindByName(rootName) ?? Scene.Active.Add(rootName));

    /// <param name="name">If given, the object is renamed to it, whether it was found or made.</param>
    public static T InstantiateIfNotExists<T>(SceneObject root, string name = "")
        where T : Component, new()
    {
        var component = Scene.Find<T>() ?? root.AddChild(typeof(T).Name).Add<T>();
        if (name != "")
            component.SceneObject.Name = name;
        return component;
    }
}
