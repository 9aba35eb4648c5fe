using System.Text.Json;
using System.Text.Json.Serialization;

namespace Driftwake.Shell.Statistics;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public sealed class SerializableDictionary<T> : IJsonOnSerializing, IJsonOnDeserialized
{
    [Saved]
    private List<string> _keys = [];

    [Saved]
    private List<T> _values = [];

    public Dictionary<string, T> Pairs { get; } = [];

    void IJsonOnSerializing.OnSerializing() => (_keys, _values) = ([.. Pairs.Keys], [.. Pairs.Values]);

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (_keys.Count != _values.Count)
            throw new JsonException(
                $"there are {_keys.Count} keys and {_values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable."
            );

        // A value of nothing is no count the game could have kept, and the first one added to it would fail.
        if (default(T) is null && _values.IndexOf(default!) is >= 0 and var missing)
            throw new JsonException($"{_keys[missing]} has no value.");

        Pairs.Clear();
        foreach (var (key, value) in _keys.Zip(_values))
            Pairs[key] = value;
        (_keys, _values) = ([], []);
    }
}
