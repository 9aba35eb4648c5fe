using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using Engine.Data;

namespace Engine.UI;

/// <summary>
/// What a drawing comes to once the drawing library has followed every reference in it: a use draws the part it names,
/// with all that part holds, and a gradient, a pattern, a clip, a mask or a marker is drawn again for each part that
/// names it, or that inherits the name. Ten uses of a group of ten uses, fourteen deep, come to 10^14 parts from a few
/// kilobytes, and the library would expand them for good. Each part's count is made once, so the count itself is cheap.
/// </summary>
/// <param name="file">As the failures name it.</param>
internal sealed class SpriteParts(string file)
{
    /// <summary>
    /// Seventy times as many as the most that a drawing that ships comes to, and few enough for the drawing library to
    /// draw in a fraction of a second, as it takes some 25 µs for each.
    /// </summary>
    public const int Most = 10_000;

    /// <summary>The levels from the drawing down that the library may go, the drawing's own among them.</summary>
    private const int Levels = SpriteCatalog.MostDepth + 1;

    private readonly List<Part> _parts = [];
    private readonly List<Reference> _references = [];
    private readonly Dictionary<string, List<int>> _named = new(StringComparer.Ordinal);

    // The latest part at each depth, whose next part one deeper is its child.
    private readonly int[] _latestAt = new int[SpriteCatalog.MostDepth + 1];

    private Tally[] _tallies = [];

    private enum Kind
    {
        /// <summary>A use, or a template that a gradient or a pattern takes its parts from: drawn where it is named.</summary>
        Link,

        /// <summary>A paint, a clip, a mask or a filter: drawn for each part that names it or inherits the name.</summary>
        Paint,

        /// <summary>A marker: drawn at each corner of each line that names it or inherits the name.</summary>
        Marker,
    }

    /// <summary>Takes the element that the reader stands on, at a depth that has been checked already.</summary>
    /// <exception cref="TableException">A style sheet names a part, where it could make any part draw it.</exception>
    public void Add(XmlReader reader, long line)
    {
        if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA)
        {
            if (NextName(reader.Value, 0, out _) >= 0)
                throw new TableException(file, line, "names a part in a style sheet, which could draw it anywhere");
            return;
        }
        if (reader.NodeType != XmlNodeType.Element)
            return;

        var index = _parts.Count;
        var parent = reader.Depth == 0 ? -1 : _latestAt[reader.Depth - 1];
        _latestAt[reader.Depth] = index;
        var corners = reader.LocalName == "line" ? 2 : 0;
        var firstReference = _references.Count;
        if (reader.MoveToFirstAttribute())
        {
            do
            {
                var value = reader.Value;
                if (reader.LocalName == "id")
                    Named(value.Trim()).Add(index);
                else if (reader.LocalName == "href" && value.TrimStart().StartsWith('#'))
                    _references.Add(new(value.Trim()[1..], Kind.Link));
                // A corner takes a letter at least, so the letters bound the corners that a marker is drawn at.
                else if (reader.LocalName is "d" or "points")
                    corners += value.Length;
                AddNamesIn(value, reader.LocalName);
            } while (reader.MoveToNextAttribute());
            reader.MoveToElement();
        }
        _parts.Add(new(line, corners, firstReference, _references.Count - firstReference));
        if (parent >= 0)
        {
            var parts = CollectionsMarshal.AsSpan(_parts);
            if (parts[parent].LastChild >= 0)
                parts[parts[parent].LastChild].NextSibling = index;
            else
                parts[parent].FirstChild = index;
            parts[parent].LastChild = index;
        }
    }

    /// <summary>Counts what the drawing comes to.</summary>
    /// <exception cref="TableException">
    /// It comes to more than <see cref="Most"/> parts, draws a part inside itself, or nests deeper than the library may
    /// go once its references are followed.
    /// </exception>
    public void Check()
    {
        _tallies = new Tally[_parts.Count];
        if (_parts.Count > 0)
            Count(0, depth: 0);
    }

    private List<int> Named(string id)
    {
        if (!_named.TryGetValue(id, out var parts))
            _named[id] = parts = [];
        return parts;
    }

    /// <summary>Each url(#name) in an attribute's value, whole or in a style's declarations.</summary>
    private void AddNamesIn(string value, string attribute)
    {
        for (var at = NextName(value, 0, out var id); at >= 0; at = NextName(value, at + 4, out id))
        {
            // In a style the declaration's own name tells what the url is for.
            var declaration =
                attribute == "style" ? value[(value.LastIndexOf(';', at) + 1)..at].TrimStart() : attribute;
            var isMarker = declaration.StartsWith("marker", StringComparison.OrdinalIgnoreCase);
            _references.Add(new(id, isMarker ? Kind.Marker : Kind.Paint));
        }
    }

    /// <summary>Where the next url() from the place given names a part, and the part's name; -1 where none does.</summary>
    private static int NextName(string value, int from, out string id)
    {
        for (
            var at = value.IndexOf("url(", from, StringComparison.OrdinalIgnoreCase);
            at >= 0;
            at = value.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase)
        )
        {
            var name = value.AsSpan(at + 4).TrimStart(" \t\r\n'\"");
            if (!name.StartsWith('#'))
                continue;
            var end = name.IndexOfAny(")'\" \t\r\n");
            id = (end < 0 ? name[1..] : name[1..end]).ToString();
            return at;
        }
        id = "";
        return -1;
    }

    /// <summary>
    /// The parts that the part comes to, drawn at the depth given. What a part inherits from where it is drawn, it passes
    /// to every part that it holds: so a paint is counted once for each of them, and a marker once for each corner.
    /// </summary>
    private Tally Count(int index, int depth)
    {
        var part = _parts[index];
        ref var tally = ref _tallies[index];
        // Counted where it was drawn first, a part may be drawn deeper elsewhere.
        if (depth > SpriteCatalog.MostDepth || tally.State == State.Counted && depth + tally.Height > Levels)
            throw new TableException(
                file,
                part.Line,
                $"nests deeper than {SpriteCatalog.MostDepth} levels where its references are drawn"
            );
        if (tally.State == State.Counted)
            return tally;
        if (tally.State == State.Counting)
            throw new TableException(file, part.Line, "draws a part inside itself, through its references");
        tally.State = State.Counting;

        var (copies, corners, paints, markers, height) = (1.0, (double)part.Corners, 0.0, 0.0, 1);
        for (var child = part.FirstChild; child >= 0; child = _parts[child].NextSibling)
            Add(child, Kind.Link);
        for (var at = part.FirstReference; at < part.FirstReference + part.References; at++)
            if (_named.TryGetValue(_references[at].Id, out var targets))
                foreach (var target in targets)
                    Add(target, _references[at].Kind);

        copies = copies * (1 + paints) + corners * markers;
        if (copies > Most)
            throw new TableException(
                file,
                part.Line,
                $"comes to more than {Most.ToString("N0", CultureInfo.InvariantCulture)} parts once its references "
                    + "are drawn, far more than a sprite needs"
            );
        return _tallies[index] = new(State.Counted, copies, corners, height);

        void Add(int inner, Kind kind)
        {
            var counted = Count(inner, depth + 1);
            height = Math.Max(height, counted.Height + 1);
            switch (kind)
            {
                case Kind.Link:
                    copies += counted.Copies;
                    corners += counted.Corners;
                    break;
                case Kind.Paint:
                    paints += counted.Copies;
                    break;
                case Kind.Marker:
                    markers += counted.Copies;
                    break;
            }
        }
    }

    private enum State : byte
    {
        Unseen,
        Counting,
        Counted,
    }

    /// <param name="Corners">Those of its lines and of all that it holds, which a marker it inherits is drawn at.</param>
    /// <param name="Height">In levels, itself among them.</param>
    private record struct Tally(State State, double Copies, double Corners, int Height);

    /// <param name="Corners">Bounds the corners that its own line has.</param>
    private record struct Part(long Line, int Corners, int FirstReference, int References)
    {
        public int FirstChild = -1;
        public int LastChild = -1;
        public int NextSibling = -1;
    }

    private readonly record struct Reference(string Id, Kind Kind);
}
