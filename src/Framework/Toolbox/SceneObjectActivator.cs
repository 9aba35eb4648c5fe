namespace Brimora.Toolbox;

/// <summary>Keeps its object only on some platforms.</summary>
public sealed class SceneObjectActivator : Component
{
    /// <summary>False only switches the object off.</summary>
    public bool destroy = true;

    public Platform[] enabledIn = [];
    public Platform current = Platform.Android;

    public enum Platform
    {
        Any,
        Android,
        Ios,
        Metro,
    }

    protected override void Awake()
    {
        if (current == Platform.Any || enabledIn.Contains(current))
            return;

        SceneObject.IsActive = false;
        if (destroy)
            SceneObject.Destroy();
    }
}
