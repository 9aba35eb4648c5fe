using Brimora.Stepping;

namespace Driftwake.Enemies.Shark;

/// <summary>
/// Holds back the windows that would open over a shark at the raft. A player who answers a window while the shark
/// gnaws loses a piece of the raft for it, and an attack held over an island visit comes a second after the return,
/// just as the return's own windows open.
/// </summary>
public sealed class RaftCalm(EnemyFabric fabric) : IStepable
{
    private readonly List<Action> _waiting = [];

    public bool IsPaused => false;

    /// <summary>No shark is at the raft or about to set out for it.</summary>
    public bool IsCalm => Shark is not { } shark || !shark.IsAttacking && !shark.IsAttackDue;

    /// <summary>Opens the window on the next step that finds the raft calm, in the order they were asked for.</summary>
    public void WhenCalm(Action open) => _waiting.Add(open);

    public void Step()
    {
        if (_waiting.Count == 0 || !IsCalm)
            return;
        Action[] due = [.. _waiting];
        _waiting.Clear();
        foreach (var open in due)
            open();
    }

    private ManagerEnemyShark? Shark =>
        fabric.GetManagers().Values.OfType<ManagerEnemyShark>().FirstOrDefault(static shark => !shark.IsDie);
}
