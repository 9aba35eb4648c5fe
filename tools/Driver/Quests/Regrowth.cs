using Brimora.Observables;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Raft.Daylight;
using Engine.Timing;

namespace Driver.Quests;

/// <summary>
/// The islands that the bot mined bare of an ore, and when they have grown again. A node grows by its island's own
/// row of the nodes table, on the world's clock ("WorldTime"), which runs faster at night and stands still while the
/// sun is hidden, as under the open map: so the bot times it by that clock and by those hours, never by its own seconds.
/// </summary>
public sealed class Regrowth(Play game)
{
    /// <summary>Game seconds of waiting on the raft after which a wait is taken to be stuck rather than long.</summary>
    public const float LongestWait = 40 * 60;

    /// <summary>The world time at which each island was found bare of each ore.</summary>
    private readonly Dictionary<(string Island, ResType Kind), float> _bare = [];

    /// <summary>Marks the island bare of this kind of node as the world's clock stands now.</summary>
    public void Spent(string island, ResType kind) => _bare[(island, kind)] = WorldNow;

    /// <summary>True while the island, found bare of this kind, has not grown it again.</summary>
    public bool IsBare(string island, ResType kind) =>
        _bare.TryGetValue((island, kind), out var since) && !HasGrown(island, kind, since);

    /// <summary>True when the island grows this kind of node at all, by its own row or by what grows on every island.</summary>
    public bool Grows(string island, ResType kind) => Hours(island, kind) is not null;

    /// <summary>
    /// Lives on the raft until one of these islands has grown the kind again. A wait that outlasts
    /// <see cref="LongestWait"/> fails, naming the clock and how far it moved, rather than going on for ever.
    /// </summary>
    public void WaitFor(ResType kind, string ore, IReadOnlyList<string> islands, Action liveAMoment)
    {
        var (start, from) = (Time.Now, WorldNow);
        while (islands.All(island => IsBare(island, kind)))
        {
            if (Time.Now - start > LongestWait)
                throw new PlayException(
                    $"Waited {LongestWait / 60:0} game minutes for the {ore} to grow again on {string.Join(", ", islands)}: "
                        + $"the world's clock (WorldTime) moved {HoursSince(from):0.0} hours of the {islands.Min(island => Hours(island, kind))} that a {kind} node takes"
                );
            liveAMoment();
        }
    }

    private float WorldNow => game.Get<ObserverManager>().GetObserver<float>(nameof(WorldTime)).Value;

    private float HoursSince(float since) =>
        (WorldNow - since) / game.Get<WorldTime>().SecondsInDay * (float)TimeSpan.HoursPerDay;

    // The game rounds the hours when it regrows a node on arrival; the bot waits out the whole hours, so that it never
    // rows out before the game agrees.
    private bool HasGrown(string island, ResType kind, float since) =>
        Hours(island, kind) is { } hours && HoursSince(since) >= hours;

    /// <summary>The island's own hours for the kind, else those of what grows on every island; null where none grows.</summary>
    private int? Hours(string island, ResType kind)
    {
        var rows = game.Get<ResOnIslandData>().Islands;
        return (
            rows.Find(row => row.IslandIndex == island)?.Resources.Find(node => node.Type == kind)
            ?? rows.Find(row => row.IslandIndex == ResOnIslandData.Environment)
                ?.Resources.Find(node => node.Type == kind)
        )?.RespawnHours;
    }
}
