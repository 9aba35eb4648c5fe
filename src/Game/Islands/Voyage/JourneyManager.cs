/*
 * Joins the player's position, the known places and the running trip, each kept by its own
 * manager, and passes calls on to them. Load restores the position, then the places, then the
 * trip, unless the player's record asks for a one-way respawn. Moving to an anchor starts a trip,
 * while an island is started by TryVisitIsland and its visit is counted only by VisitIsland.
 */
using Driftwake.Player;
using Driftwake.Shell.Save;

namespace Driftwake.Islands.Voyage;

/// <summary>The way in to the sea map for the rest of the game.</summary>
public sealed class JourneyManager(
    AnchorsTrip routes,
    PlayerPositionManager position,
    AvailablePlacesManager places,
    TripManager trip,
    IslandsGenerator islands,
    PlayerManager player
) : IInitializable
{
    public void Initialize() => Load();

    public void Load()
    {
        position.Load();
        places.Load();
        // A missing player record also counts as not one-way, so the trip is loaded.
        if (player.GetPlayerJson()?.RespawnType != RespawnType.OneWay)
        {
            trip.Load();
            return;
        }
        trip.AfterDie();
        // Puts the player back at the anchor last recorded, which also saves the position and has
        // that anchor's islands created.
        position.StandToAnchor(position.GetAnchor());
    }

    public void Clear()
    {
        places.Clear();
        position.Clear();
        trip.Clear();
    }

    public List<int> GetOpenRegions() => places.Places.GetOpenRegions();

    public List<int> GetAvailableAnchors() => places.Places.GetAvailableAnchors();

    public List<int> GetVisitedAnchors() => places.Places.GetVisitedAnchors();

    public void SetRegionOpen(int region) => places.OpenRegion(region);

    public Position GetPlayerPosition() => position.GetState();

    public void MoveToAnchor(int anchor)
    {
        if (position.GetState() != Position.Anchor)
            Log.Error($"[{nameof(JourneyManager)}] current Player Position State != anchor");
        trip.StartTrip(position.GetAnchor(), anchor);
    }

    /// <summary>
    /// Outside a trip the model is built from the recorded anchor alone.
    /// </summary>
    public TripModel GetCurrentAnchor() => position.InTrip() ? trip.GetCurrentProgress() : new(position.GetAnchor());

    public int GetAnchorTripTime(int to) => routes.GetTime(GetCurrentAnchor().End, to);

    public void BoostTrip() => trip.Boost();

    public int GetTripRemainingTime() => trip.GetRemainingTime();

    public bool IsIslandAvailable(Index island) => places.IslandIsOpen(island);

    public PlaceIndex? GetAvailableIsland(Index island) => places.Places.GetIsland(island);

    public void TryVisitIsland(Index island)
    {
        // A closed or unknown island is passed over silently.
        if (IsIslandAvailable(island))
            islands.StartIsland(island);
    }

    public void MoveToIsland(Index island) => position.MoveToIsland(island);

    public void VisitIsland(Index island)
    {
        places.VisitIsland(island);
        position.VisitIsland(island);
    }
}
