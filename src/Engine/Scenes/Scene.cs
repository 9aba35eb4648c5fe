using Engine.Routines;

namespace Engine.Scenes;

/// <summary>The objects of one place in the game. One scene is loaded at a time.</summary>
public sealed class Scene
{
    internal Scene(Stage stage, string name, Injector? project = null)
    {
        Name = name;
        Top = new Root(name);
        Top.BecomeRootOf(stage);
        Injector = new Injector(this, project);
    }

    public static Scene Active => Host.Current.Stage.Active;

    /// <summary>The objects that outlive every scene load.</summary>
    public static Scene Persistent => Host.Current.Stage.Persistent;

    /// <summary>Raised before the active scene's objects are destroyed. Listeners are dropped with the scene.</summary>
    public event Action? Unloading;

    public string Name { get; }
    public Injector Injector { get; }

    /// <summary>The parent of the scene's top-level objects.</summary>
    public SceneObject Top { get; }

    /// <summary>Every active object, of the scene and then of those that outlive it.</summary>
    private static IEnumerable<SceneObject> ActiveObjects =>
        Active.Top.Tree(includeInactive: false).Skip(1).Concat(Persistent.Top.Tree(includeInactive: false).Skip(1));

    /// <summary>Replaces the active scene after this frame. The last request of a frame wins.</summary>
    /// <returns>What a routine yields to go on once the new scene is there.</returns>
    public static Wait Load(string name)
    {
        var stage = Host.Current.Stage;
        var leaving = stage.Active;
        stage.RequestScene(name);
        return Wait.Until(() => stage.Active != leaving);
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Active.Top.GetInChildren<T>(includeInactive) ?? Persistent.Top.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Active.Top.GetAllInChildren<T>(includeInactive), .. Persistent.Top.GetAllInChildren<T>(includeInactive)];

    public static SceneObject? FindByName(string name) => ActiveObjects.FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindByTag(string tag) => ActiveObjects.FirstOrDefault(found => found.Tag == tag);

    public T Add<T>(T sceneObject)
        where T : SceneObject => Top.AddChild(sceneObject);

    public SceneObject Add(string name, Vector3 position = default) => Top.AddChild(name, position);

    internal void NotifyUnloading()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Unloading))
            Log.Guard(listener);
    }

    internal sealed class Root(string name) : SceneObject(name);
}
