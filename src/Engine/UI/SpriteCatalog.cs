using System.Globalization;
using System.Xml;
using Engine.Storage;

namespace Engine.UI;

/// <summary>The drawings in <c>sprites/group/name.svg</c>, by file name. Only the window turns them into pixels.</summary>
public static class SpriteCatalog
{
    private static readonly Lazy<Dictionary<string, Lazy<SpriteFile>>> Files = new(Scan);

    /// <summary>In alphabetical order.</summary>
    public static IReadOnlyCollection<string> Names => Files.Value.Keys;

    public static bool Contains(string name) => Files.Value.ContainsKey(name);

    public static SpriteFile? Find(string name) => Files.Value.GetValueOrDefault(name)?.Value;

    /// <summary>Reads every sprite's size now, which its first use would otherwise do from the file.</summary>
    internal static void ReadAll()
    {
        foreach (var file in Files.Value.Values)
            try
            {
                _ = file.Value;
            }
            catch (Exception)
            {
                // The sprite keeps its failure, and its first use reports it as it always would.
            }
    }

    private static Dictionary<string, Lazy<SpriteFile>> Scan()
    {
        Dictionary<string, Lazy<SpriteFile>> files = [];
        foreach (var path in GameData.Files("sprites", "*.svg").OrderBy(Path.GetFileName, StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!files.TryAdd(name, new(() => new(name, path, ReadSize(path)))))
                Log.Error($"{path} has the same name as {files[name].Value.Path}.");
        }
        return files;
    }

    private static Vector2 ReadSize(string path)
    {
        using var reader = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        return
            reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} has no viewBox.");
    }
}
