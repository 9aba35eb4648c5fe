using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>A save file is one header line with a checksum, then the entries as a JSON object.</summary>
internal static class SaveFormat
{
    /// <summary>
    /// The largest save file there is: some two hundred times a long game's. Anything larger was never written by the
    /// game, and reading it would cost the memory of the whole file before a word of it could be judged.
    /// </summary>
    public const int MostBytes = 16 << 20;

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Encode(Dictionary<string, string> entries)
    {
        using var body = new MemoryStream();
        using (var json = new Utf8JsonWriter(body, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        var bytes = body.ToArray();
        return [.. Header(bytes), .. bytes];
    }

    /// <summary>
    /// Null for a file that was cut short or changed, or that holds something other than entries. A key that comes twice
    /// is no save of ours either: which of the two the game should believe is anybody's guess.
    /// </summary>
    public static Dictionary<string, string>? Decode(byte[] file)
    {
        var body = file.AsMemory(file.IndexOf((byte)'\n') + 1);
        if (!file.StartsWith(Header(body.Span)))
            return null;

        try
        {
            using var json = JsonDocument.Parse(body);
            var entries = new Dictionary<string, string>();
            foreach (var entry in json.RootElement.EnumerateObject())
                if (!entries.TryAdd(entry.Name, Text(entry.Value)))
                    return null;
            return entries;
        }
        catch (Exception wrongShape) when (wrongShape is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Every entry is text; a null is no more an entry than a number is.</summary>
    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new InvalidOperationException($"An entry holds {value.ValueKind}.");

    private static byte[] Header(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes($"driftwake 1 {Convert.ToHexStringLower(SHA256.HashData(body))}\n");
}
