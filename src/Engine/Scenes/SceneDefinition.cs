namespace Engine.Scenes;

/// <param name="Populate">Adds the objects that the scene starts with.</param>
public sealed record SceneDefinition(string Name, Action<Scene>? Populate = null);
