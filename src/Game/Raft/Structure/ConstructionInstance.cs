namespace Driftwake.Raft.Structure;

/// <summary>Ties a placed piece's object to its section.</summary>
public sealed class ConstructionInstance : Component
{
    public Section Section { get; private set; } = null!;
    public string Uid => Section.Uid;
    public string Element => Section.Element;

    /// <summary>As the player counts it, from 1.</summary>
    public int Level => Section.Level + 1;

    public ConstructionInstance Set(Section section)
    {
        Section = section;
        return this;
    }

    public void LevelUp() => Section.Level++;

    public void Destory() => SceneObject.Destroy();
}
