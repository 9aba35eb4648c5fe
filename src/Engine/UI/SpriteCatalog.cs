using System.Globalization;
using System.Xml;
using Engine.Data;
using Engine.Storage;

namespace Engine.UI;

/// <summary>The drawings in <c>sprites/group/name.svg</c>, by file name. Only the window turns them into pixels.</summary>
public static class SpriteCatalog
{
    /// <summary>
    /// Elements inside one another, many times as deep as any drawing that ships: the drawing library reads a drawing
    /// by recursion, and one nested a hundred thousand deep held the start up for good.
    /// </summary>
    internal const int MostDepth = 64;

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
            if (files.TryAdd(name, new(() => new(name, path, ReadSize(path)))))
                continue;
            // Icons are found by name alone, so a second drawing of one name would make either one a guess.
            var failure = new InvalidDataException($"{path} has the same name as {files[name].Value.Path}.");
            Log.Error($"[UIAtlas] Sprite already has exists '{name}'\n{failure.Message}");
            throw failure;
        }
        return files;
    }

    /// <summary>
    /// Every sprite, read through, so that a broken one stops the start with its file and line rather than drawing
    /// nothing later. Once a process.
    /// </summary>
    /// <exception cref="TableException">A sprite is no drawing, or reaches outside itself.</exception>
    public static void Check()
    {
        foreach (var file in Files.Value.Values)
            _ = file.Value;
    }

    private static Vector2 ReadSize(string path) => Measure(GameData.Describe(path), GameData.ReadText(path));

    /// <summary>
    /// Reads the whole drawing, which must hold all of itself: the drawing library would follow a link to another file,
    /// or a declared entity, and show whatever it found there. Nor may what it draws grow past all bounds as the library
    /// follows its references within.
    /// </summary>
    /// <param name="file">As the failures name it.</param>
    /// <returns>Its view box's size.</returns>
    /// <exception cref="TableException">It is no drawing, reaches outside itself, or draws far too much.</exception>
    public static Vector2 Measure(string file, string drawing)
    {
        var parts = new SpriteParts(file);
        using var reader = XmlReader.Create(
            new StringReader(drawing),
            new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null }
        );
        var line = reader as IXmlLineInfo;
        try
        {
            // What stands before the drawing is read too: a style sheet is named there.
            while (reader.Read() && reader.NodeType != XmlNodeType.Element)
                RefuseOutside();
            var size = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                is [_, _, var width, var height]
                ? new Vector2(Number(width), Number(height))
                : throw new TableException(file, line?.LineNumber ?? 0, "has no viewBox");
            // Drawn at a size of its own, a drawing of no size, or of one that is no number, scales by no number.
            if (!(float.IsFinite(size.X) && float.IsFinite(size.Y) && size.X > 0 && size.Y > 0))
                throw new TableException(
                    file,
                    line?.LineNumber ?? 0,
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"has a viewBox {size.X} wide and {size.Y} high, where a drawing has a size above none"
                    )
                );
            do RefuseOutside();
            while (reader.Read());
            parts.Check();
            return size;
        }
        catch (Exception broken) when (broken is XmlException or FormatException)
        {
            throw new TableException(
                file,
                (broken as XmlException)?.LineNumber ?? 0,
                $"is no drawing: {broken.Message}",
                broken
            );
        }

        void RefuseOutside()
        {
            if (reader.Depth > MostDepth)
                throw new TableException(file, line?.LineNumber ?? 0, $"nests deeper than {MostDepth} levels");
            if (Outside(reader) is { } reference)
                throw new TableException(
                    file,
                    line?.LineNumber ?? 0,
                    $"refers to {reference}; a sprite holds the whole of its drawing"
                );
            parts.Add(reader, line?.LineNumber ?? 0);
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A reference that the node makes to anything but a part of its own drawing; null if there is none.</summary>
    private static string? Outside(XmlReader reader)
    {
        if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA)
            return OutsideIn(reader.Value, isLink: false);
        // The drawing library reads a style sheet that this names from wherever it points, even another drive.
        if (reader.NodeType == XmlNodeType.ProcessingInstruction && reader.Name == "xml-stylesheet")
            return $"{reader.Name} {reader.Value}";
        if (reader.NodeType != XmlNodeType.Element || !reader.MoveToFirstAttribute())
            return null;
        string? found = null;
        do found ??= OutsideIn(reader.Value, isLink: reader.LocalName == "href");
        while (reader.MoveToNextAttribute());
        reader.MoveToElement();
        return found;
    }

    private static string? OutsideIn(string value, bool isLink)
    {
        if (isLink)
            return value.TrimStart().StartsWith('#') ? null : value;
        if (value.Contains("@import", StringComparison.OrdinalIgnoreCase))
            return value;
        for (
            var at = value.IndexOf("url(", StringComparison.OrdinalIgnoreCase);
            at >= 0;
            at = value.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase)
        )
            if (!value[(at + 4)..].TrimStart(' ', '\'', '"').StartsWith('#'))
                return value;
        return null;
    }
}
