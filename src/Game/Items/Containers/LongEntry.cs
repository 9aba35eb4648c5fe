namespace Driftwake.Items.Containers;

/// <summary>One named number of a station's saved state.</summary>
public sealed class LongEntry(string key, long value = 0)
{
    public string Key = key;
    public long Value = value;
}
