/*
 * Listens to the player's position state and swaps the raft's parts for the island's scene, or
 * back, when the player leaves or returns.
 */
using Brimora.Observables;
using Driftwake.Islands.Voyage;
using Driftwake.Player.Body;

namespace Driftwake.Islands.Scenery;

/// <summary>Puts the raft away, and the island's full scene up, for as long as the player is gone.</summary>
public sealed class IslandsViewManager(IslandsGenerator islands, PlayerPositionManager position)
{
    private static readonly string[] RaftParts = ["Construction", "SpawnZone(Clone)"];

    private SceneObject?[]? _raft;
    private bool _isOnIsland;

    private void Construct(ObserverManager observers) =>
        observers.GetObserver<Position>(Movement.PlayerPosition).Update += OnPosition;

    private void OnPosition(Position state)
    {
        // ToIsland already counts as being on the island, so the later change to Island does
        // nothing here.
        if (_isOnIsland == (state is Position.Island or Position.ToIsland))
            return;
        _isOnIsland = !_isOnIsland;
        islands.GetIsland(position.PlayerPosition.Island)?.IslandView.SpriteOn(!_isOnIsland);
        // The parts are looked up by name once and kept for switching them back on; one that was
        // not found stays null and is skipped.
        foreach (var part in _raft ??= Array.ConvertAll(RaftParts, Scene.FindByName))
            part?.IsActive = !_isOnIsland;
    }
}
