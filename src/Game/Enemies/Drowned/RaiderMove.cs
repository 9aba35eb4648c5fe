using Driftwake.Raft.Placing;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Enemies.Drowned;

/// <summary>The swim of one who comes in company: it makes for an unwalled edge, and gives way to the others.</summary>
public abstract class RaiderMove : DrownedMove
{
    public const float Depth = 0.35f;

    private const float UsualSpeed = 0.42f;
    private const float SpeedSpread = 0.08f;
    private const float CrowdRadius = 0.8f;
    private const float CrowdCheckSeconds = 1;
    private const float DetourHeight = -0.5f;
    private const float DetourTolerance = 0.1f;
    private const float DriftLength = 0.5f;
    private const float DriftSeconds = 0.5f;

    private readonly List<Collider> _crowd = [];

    [Inject]
    private readonly BuilderHelper _builderHelper = null!;

    private float _onePerSecond;

    protected override float SwimHeight => -Depth;
    protected bool IsOnDetour { get; private set; }

    /// <summary>What pose 4 is for a raider: no death, but a short drift toward -x.</summary>
    protected void Drift() => SceneObject.MoveXTo(Position.X - DriftLength, DriftSeconds);

    /// <summary>Each swim draws its pace afresh about the usual one, so raiders that set out together drift apart.</summary>
    /// <remarks>
    /// Not added to the last pace: a swimmer sets out again for every piece that it eats, and a sum of draws wanders
    /// off until the body stalls in the water or swims away backwards.
    /// </remarks>
    protected void VarySpeed() => Speed = UsualSpeed + Rng.Range(-SpeedSpread, SpeedSpread);

    /// <summary>Whether a search with nothing of the raft within reach at all is logged.</summary>
    protected virtual bool ReportsEmptySea => false;

    /// <returns>False if no piece of the raft is in reach.</returns>
    protected bool AimAtRaft()
    {
        if (ReportsEmptySea && !IsAnyRaftAround())
            Log.Info("[SwimmerMove] Error find object for attack");
        var pieces = FindFoundations();
        if (pieces.Count == 0)
            return false;

        var best = pieces.Find(piece =>
            piece.Get<ConstructionInstance>() is not null && !_builderHelper.HasWall(piece.Position)
        );
        (Target, IsOnDetour) = ((best ?? pieces[0]).Position with { Y = SwimHeight }, false);
        return true;
    }

    protected void Swim()
    {
        StepToTarget(Speed);
        if (_onePerSecond < Time.Now)
        {
            _onePerSecond = Time.Now + CrowdCheckSeconds;
            if (IsCrowded())
                StartDetour();
        }

        if (IsOnDetour && Vector3.Distance(Position, Target) < DetourTolerance)
            AimAtRaft();
        if (IsRaftWithin(0))
            EndSwimNearRaft();
        // A detour point is open sea. Ending the swim there would start a climb or a bite on nothing; the search above
        // runs again on the next frame, as it does after a detour that found no raft.
        else if (HasArrived && !IsOnDetour)
            EndSwim();
    }

    /// <summary>The swim ends at the first piece of the raft in reach, wherever it was making for.</summary>
    protected virtual void EndSwimNearRaft() => EndSwim();

    private bool IsCrowded()
    {
        foreach (
            var other in Physics.OverlapSphere(Position + Vector3.Down / 2, CrowdRadius, Layers.Enemy, into: _crowd)
        )
            if (other.SceneObject != SceneObject)
                return true;
        return false;
    }

    private void StartDetour()
    {
        var aside = Rng.Range(2.5f, 5.5f) * (Rng.Chance(0.5f) ? 1 : -1);
        (Target, IsOnDetour) = (new(Position.X - Rng.Range(2.5f, 4.5f), DetourHeight, Position.Z + aside), true);
        if (CurrentAction == Pose.NearRaft)
            CurrentAction = Pose.None;
    }
}
