namespace Brimora.Toolbox;

public static class BehaviourUtils
{
    /// <summary>Makes the object too, if the scene has none of that name.</summary>
    public static T GetOrAddComponentTo<T>(string rootName)
        where T : Component, new() =>
        Helpers.GetOrAddComponentTo<T>(Scene.FindByName(rootName) ?? Scene.Active.Add(rootName));

    /// <param name="name">If given, a found object is renamed to it; a made one is named after the component.</param>
    public static T InstantiateIfNotExists<T>(SceneObject root, string name = "")
        where T : Component, new()
    {
        if (Scene.Find<T>() is not { } found)
            return root.AddChild(typeof(T).Name).Add<T>();
        if (name != "")
            found.SceneObject.Name = name;
        return found;
    }
}
