/*
 * Tracks the player's position twice: in a saved record, with the last anchor and island, and in
 * an observable that others can watch. A move writes its anchor or island into the record, then
 * goes through Enter, which sets the state in both and saves. Load and CheckRadar ask the trip
 * manager before they stand the player at an anchor, because a trip under way outranks the anchor
 * on record.
 */
using Brimora.Levels;
using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Player.Body;
using Driftwake.Shell.Save;

namespace Driftwake.Islands.Voyage;

/// <summary>Keeps where on the sea map the player is, and brings the islands into view once a radar stands.</summary>
public sealed class PlayerPositionManager
{
    public const string Radar = "Radar";

    /// <summary>
    /// Static, so that IsIslandVisible can be asked without an instance; the constructor resets it
    /// and CheckRadar sets it.
    /// </summary>
    private static readonly PerRun<bool> IslandsVisible = new();

    private readonly IDataService _store;
    private readonly Lazy<IslandsGenerator> _islands;
    private readonly Lazy<TripManager> _trip;
    private readonly Observable<Position> _state;
    private PlayerPosition? _record;

    public PlayerPositionManager(
        IDataService store,
        Lazy<IslandsGenerator> islands,
        Lazy<TripManager> trip,
        ObserverManager observers,
        ConstructionCreate constructionCreate,
        UnloadLevel unloadLevel
    )
    {
        (_store, _islands, _trip) = (store, islands, trip);
        _state = observers.GetObservable<Position>(Movement.PlayerPosition);
        IslandsVisible.Value = false;
        constructionCreate.ListenUntil(unloadLevel, CheckRadar);
    }

    public static bool IsIslandVisible => IslandsVisible.Value;

    /// <summary>
    /// Read from the store on first use and then kept, so changes must go to this instance before
    /// Save writes it.
    /// </summary>
    public PlayerPosition PlayerPosition => _record ??= _store.GetObject(Key, new PlayerPosition());

    public Position Position
    {
        get => _state.Value;
        set
        {
            PlayerPosition.State = value;
            // Watchers are told only of a real change, while the record is written regardless, as
            // it may differ from the observable after loading.
            if (_state.Value != value)
                _state.SetValue(value);
        }
    }

    private static string Key => SettingsPrefs.GetKey(nameof(PlayerPositionManager));

    /// <summary>
    /// A stored position is restored only for a trip under way or an anchor other than 0; otherwise
    /// the observable keeps its value.
    /// </summary>
    public void Load()
    {
        if (!_store.Has(Key))
            Clear();
        else if (_trip.Value.IsUnderWay)
            StartTrip();
        else if (PlayerPosition is { State: Position.Anchor, Anchor: not 0 })
            StandToAnchor(PlayerPosition.Anchor);
    }

    public void Save() => _store.SetObject(Key, PlayerPosition);

    public void Clear()
    {
        _record = new();
        Enter(Position.Anchor);
    }

    public Position GetState() => Position;

    public bool InTrip() => Position == Position.ToAnchor;

    public int GetAnchor() => PlayerPosition.Anchor;

    public void StandToAnchor(int anchor)
    {
        PlayerPosition.Anchor = anchor;
        Enter(Position.Anchor);
        _islands.Value.CreateIslandsForAnchor(anchor);
    }

    public void MoveToIsland(Index island)
    {
        PlayerPosition.Island = island;
        Enter(Position.ToIsland);
    }

    public void VisitIsland(Index island)
    {
        PlayerPosition.Island = island;
        Enter(Position.Island);
    }

    public void StartTrip() => Enter(Position.ToAnchor);

    /// <summary>
    /// Unlike StandToAnchor, keeps the recorded anchor and has no islands created.
    /// </summary>
    public void BackToRaft() => Enter(Position.Anchor);

    public void CheckRadar(string uid)
    {
        if (uid != Radar)
            return;
        IslandsVisible.Value = true;
        // A trip still under way stays one: standing at the start would raise its islands while the timer runs on,
        // and the arrival would then tear them down under a player who had landed on one meanwhile.
        if (_trip.Value.IsUnderWay)
            StartTrip();
        else
            StandToAnchor(GetAnchor());
        Save();
    }

    private void Enter(Position state)
    {
        Position = state;
        // Saves even when the state is unchanged, since the anchor or island may have changed.
        Save();
    }
}
