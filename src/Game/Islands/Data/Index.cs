namespace Driftwake.Islands.Data;

/// <summary>An island's key. As text it reads "1.2".</summary>
public sealed record Index(int Archipelago, int Island)
{
    public override string ToString() => $"{Archipelago}.{Island}";
}
