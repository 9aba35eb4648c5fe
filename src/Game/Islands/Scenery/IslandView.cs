using Brimora.Assets;

namespace Driftwake.Islands.Scenery;

/// <summary>Shows an island either as it looks from the raft or as the place itself, which is built only then.</summary>
public sealed class IslandView(SceneObject picture) : Component
{
    private string _path = "";

    public IslandPoints? Island { get; private set; }

    public void Initial(string path)
    {
        _path = path;
        picture.Add<IslandSprite>();
        SpriteOn(true);
    }

    public void SpriteOn(bool isOn)
    {
        if (!isOn)
            Island ??= ResourceLoader.Get<Template<IslandPoints>>(_path)?.Spawn(SceneObject);
        else
            ResourceLoader.Unload(_path);

        if (!isOn && Island is null)
            Log.Error($"IslandOn| Can't load island from {_path}");
        Island?.SceneObject.IsActive = !isOn;
        picture.IsActive = isOn || Island is null;
    }
}
