namespace Driftwake.Islands.Launcher;

/// <summary>A place of the location map, which its window points at and lights up.</summary>
public interface ILocation : IPanel
{
    Vector3 GetPosition();

    void SetState(bool state);
}
