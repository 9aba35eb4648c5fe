namespace Driftwake.Islands.Voyage;

public sealed class PlayerPosition
{
    public Position State;

    /// <summary>The one last headed for.</summary>
    public Index Island;

    /// <summary>During a trip, the one that the raft left.</summary>
    public int Anchor = 1;

    public override string ToString() => $"State = {State}, Island = {Island}, Anchor = {Anchor}";
}

public sealed class Trip
{
    public int Start;
    public int Finish;

    /// <summary>0 while no trip's timer runs.</summary>
    public int IdTimer;

    public void ResetTrip() => (Start, Finish, IdTimer) = (0, 0, 0);

    public override string ToString() => $"from {Start} to {Finish} _ timerId-{IdTimer}";
}

/// <summary>The leg that the raft is on, and how far along it, from 0 to 1.</summary>
public readonly record struct TripModel(int Start, int End, float Progress)
{
    public TripModel(int anchor)
        : this(anchor, anchor, 1) { }
}
