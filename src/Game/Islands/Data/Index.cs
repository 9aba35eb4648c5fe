using System.Globalization;

namespace Driftwake.Islands.Data;

/// <summary>An island's key. As text it reads "1.2".</summary>
public readonly struct Index(int archipelago, int island) : IEquatable<Index>
{
    public const int MAX_ISLANDS_IN_ARCHIPELAGO = 34;

    /// <summary>The only archipelago number that the oldest saves hold.</summary>
    public readonly int Arcipelago = archipelago;
    public readonly int Archipelago = archipelago;
    public readonly int Island = Math.Min(island, MAX_ISLANDS_IN_ARCHIPELAGO);

    /// <param name="number">Counted from 0, through all archipelagos.</param>
    public Index(int number)
        : this(number / MAX_ISLANDS_IN_ARCHIPELAGO + 1, number % MAX_ISLANDS_IN_ARCHIPELAGO + 1) { }

    public Index(string uid)
        : this(NumberIn(uid, 0), NumberIn(uid, 1)) { }

    public bool IsTutorial => Arcipelago == 1 && this == GetTutorial();

    public static Index GetTutorial() => new(1, 1);

    public static bool OverIslands(int island) => island > MAX_ISLANDS_IN_ARCHIPELAGO;

    public static bool operator ==(Index a, Index b) => a.Equals(b);

    public static bool operator !=(Index a, Index b) => !a.Equals(b);

    /// <summary>This key as it was meant when it was stored.</summary>
    public Index Initialize() => new(Arcipelago, Island);

    /// <summary>Counted from 1, through all archipelagos.</summary>
    public int GetNumber() => (Archipelago - 1) * MAX_ISLANDS_IN_ARCHIPELAGO + Island;

    public string GetUid() => $"{Archipelago}.{Island}";

    /// <summary>"1_2", for names in which a full stop means something else.</summary>
    public string GetSuffix() => $"{Archipelago}_{Island}";

    public bool Equals(Index other) => Archipelago == other.Archipelago && Island == other.Island;

    public override bool Equals(object? obj) => obj is Index other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Archipelago, Island);

    public override string ToString() => GetUid();

    private static int NumberIn(string uid, int piece) =>
        int.Parse(uid.Split('.').ElementAtOrDefault(piece) ?? "", CultureInfo.InvariantCulture);
}
