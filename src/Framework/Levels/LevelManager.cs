namespace Brimora.Levels;

/// <summary>Every change of scene goes through here, so that none happens without <see cref="UnloadLevel"/>.</summary>
public sealed class LevelManager(UnloadLevel unLoadLevel)
{
    /// <summary>The scene that was active when the last load was asked for.</summary>
    public string LastScene { get; private set; } = SceneNames.Splash;

    /// <summary>The caller runs on: the switch comes after this frame.</summary>
    public void LoadScene(string name) => LoadAsyncScene(name);

    public LoadOperation LoadAsyncScene(string name)
    {
        unLoadLevel.Fire();
        LastScene = Scene.Active.Name;
        Scene.Load(name);
        return new LoadOperation(leaving: Scene.Active);
    }
}
