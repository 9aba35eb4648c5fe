using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Shark;
using Driftwake.Enemies.Spawning;
using Driftwake.Enemies.Vehicles;
using Driftwake.Islands;
using Driftwake.Islands.Voyage;
using Driftwake.Player;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;

namespace Driftwake.Enemies.Raids;

/// <summary>Now and then sends a party of the drowned against a player who is at home on the raft.</summary>
public sealed class RaidSpawner(
    RaidSettings settings,
    EnemyFabric fabric,
    VehiclesSpawingManager vehicles,
    EnemySpawingManager spawner,
    PlayerPositionManager position,
    PlayerManager player,
    Builder builder,
    EventMessage eventMessage
) : IStepable
{
    private const float Spacing = 1.3f;
    private const float Gunwale = 0.6f;
    private const string Announcement = "Raid";

    /// <summary>Beyond the ring that the shark keeps to.</summary>
    private const float SwimmersLead = 30;

    private static readonly Vector3 FacingRaft = new(0, 90, 0);

    private readonly List<DrownedManager> _party = [];
    private ManagerEnemyShark? _shark;

    public bool IsPaused => spawner.IsPaused;

    public float SecondsToRaid { get; set; } = Rng.Range(settings.MinSeconds, settings.MaxSeconds);

    /// <summary>Each shark in turn, the one that comes after a shark is killed too.</summary>
    public void Construct(EnemyCreate created, UnloadLevel unloadLevel) =>
        created.ListenUntil(unloadLevel, enemy => _shark = enemy as ManagerEnemyShark ?? _shark);

    public void Step()
    {
        _party.RemoveAll(static raider => raider.IsDie || !raider.GetObject.IsAlive);
        if (position.Position != Position.Anchor)
            Withdraw();
        // A raid that is due waits out a shark at the raft: its raiders would climb aboard behind a player who has
        // turned to the water, and strike him unseen.
        else if (IsQuiet && (SecondsToRaid -= Time.Delta) <= 0 && _shark is not { IsAttacking: true })
        {
            SecondsToRaid = Rng.Range(settings.MinSeconds, settings.MaxSeconds);
            var level = player.GetPlayerJson()!.Level;
            Launch(Rng.Pick([.. settings.Parties.Where(party => party.FromLevel <= level)]));
        }
    }

    /// <summary>Told on the line as the raiders' raft sets out, since they come from behind as often as not.</summary>
    public void Launch(RaidSettings.Party party)
    {
        eventMessage.Fire(Announcement, EventMessageType.Alert);
        var raft = vehicles.CreateRaft(ModelVehicles.BigRaft);
        foreach (var (i, index) in party.Aboard.Index())
            raft.SetPassenger(
                Enlist(index, Vector3.Zero),
                new(Gunwale, VehicleTemplates.Deck, Spacing * (i - (party.Aboard.Length - 1) / 2f))
            );
        raft.StartMove();

        foreach (var (i, index) in party.Swimming.Index())
            Enlist(index, new(-builder.GetRecommenedDistance() - SwimmersLead, -2 * RaiderMove.Depth, 3 * Spacing * i));
    }

    private bool IsQuiet =>
        Lessons.AreOver
        && !SaveGameManager.SandboxEnabled
        && _party.Count == 0
        && !vehicles.IsVehicleAlreadyInGame(ModelVehicles.BigRaft);

    private SceneObject Enlist(EnemyIndex index, Vector3 place)
    {
        var raider = (DrownedManager)fabric.Create(index, place, FacingRaft)!;
        _party.Add(raider);
        return raider.GetObject;
    }

    /// <summary>Left alone with the raft, they would eat all of it. Their empty raft sails on by itself.</summary>
    private void Withdraw()
    {
        foreach (var raider in _party)
            fabric.Destroy(raider.GetObject, player: false);
        _party.Clear();
    }
}
