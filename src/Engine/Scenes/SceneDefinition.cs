namespace Engine.Scenes;

/// <param name="Populate">Adds the objects that the scene starts with.</param>
/// <param name="Install">Binds the scene's services. The objects are there by then, but not injected or awake.</param>
public sealed record SceneDefinition(string Name, Action<Scene>? Populate = null, Action<Injector>? Install = null);
