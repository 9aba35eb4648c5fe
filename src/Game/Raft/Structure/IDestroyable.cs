namespace Driftwake.Raft.Structure;

/// <summary>A component that is told just before the builder removes its piece.</summary>
public interface IDestroyable
{
    void OnDestroyed();
}
