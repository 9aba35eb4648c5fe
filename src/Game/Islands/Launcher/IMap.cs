namespace Driftwake.Islands.Launcher;

/// <summary>A panel of the location map's window.</summary>
public interface IMap : IPanel;
