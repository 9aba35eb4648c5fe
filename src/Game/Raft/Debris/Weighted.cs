/*
 * Draws one choice at random, in proportion to its weight.
 */
namespace Driftwake.Raft.Debris;

internal static class Weighted
{
    /// <summary>Null when nothing has any weight.</summary>
    public static T? Draw<T>(IEnumerable<T> choices, Func<T, float> weight)
        where T : class
    {
        var candidates = choices.Where(choice => weight(choice) > 0).ToList();
        var roll = Rng.Range(0, candidates.Sum(weight));
        // With weights 1 and 3, a roll of 2 falls to 1, then -2: the second.
        return candidates.Find(choice => (roll -= weight(choice)) < 0) ?? candidates.LastOrDefault();
    }
}
