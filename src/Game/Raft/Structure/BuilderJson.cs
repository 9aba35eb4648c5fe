namespace Driftwake.Raft.Structure;

/// <summary>The raft as it is saved.</summary>
public sealed class BuilderJson
{
    public List<Section> Sections = [];
}
