using Driftwake.Art;
using Driftwake.Art.Sounds;
using Engine.Audio;

namespace Driftwake.Player.Arms;

/// <summary>How each thing that can be held looks, moves and sounds.</summary>
[Table("player/arms")]
public sealed class ArmsData
{
    /// <param name="Name">The item's uid, and the name of its model.</param>
    /// <param name="Draw">The arms' clip that brings it out.</param>
    /// <param name="DelayDamage">Seconds from the start of the use clip to the blow.</param>
    public sealed record Tools(
        [RefersTo("Item")] string Name,
        string Draw,
        string Use,
        float DelayDamage,
        Dictionary<ToolsAudioState, Sound[]> Clips
    )
    {
        public Model MeshObject =>
            ModelCatalogue
                .All.Single(entry => entry.Group is "ToolShapes" or "WeaponShapes" && entry.Model.Name == Name)
                .Model;
    }

    /// <summary>A sound effect, by its name.</summary>
    public sealed class Sound(string name)
    {
        public SoundClip Clip { get; } = Sfx.All.Single(clip => clip.Name == name);
    }

    public Tools[] List = [];

    /// <summary>Null for a thing that cannot be held.</summary>
    public Tools? Get(string name)
    {
        foreach (var tool in List)
            if (tool.Name == name)
                return tool;
        return null;
    }
}
