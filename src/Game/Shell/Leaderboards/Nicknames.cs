/*
 * Joins 15 first names with 10 last names and draws at random, drawing again while the result is
 * taken and others are still free.
 */
namespace Driftwake.Shell.Leaderboards;

/// <summary>150 invented names, none of which comes twice before all have come once.</summary>
public sealed class Nicknames
{
    private static readonly string[] Names =
    [
        .. from first in "Ada Bram Cora Dario Edda Finn Greta Hugo Ines Jonas Kaia Lars Mira Nilo Orla".Split(' ')
        from last in "Saltmarsh Tidewell Brackwater Gullane Reefside Corkhill Farstrand Kelpwood Moorcove Windlass".Split(
            ' '
        )
        select $"{first} {last}",
    ];

    private readonly List<int> _handedOut = [];

    public string Get()
    {
        int index;
        do index = Rng.Range(0, Names.Length * 10) % Names.Length;
        while (_handedOut.Count < Names.Length && _handedOut.Contains(index));

        // The 151st call may take any name and makes the list 151 long; the 152nd empties it and
        // begins the next round.
        if (_handedOut.Count > Names.Length)
            _handedOut.Clear();
        _handedOut.Add(index);
        return Names[index];
    }
}
