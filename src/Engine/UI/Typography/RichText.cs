/*
 * Walks tagged text once from front to back and appends a Letter for each character kept, with its
 * glyph looked up in Fonts. Parse hands each possible tag to Apply, which updates the colours,
 * sizes, bold depth and link that later letters take. That state lives in fields, so one instance
 * can serve only one Parse at a time.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI.Typography;

/// <summary>Turns tagged text into letters. Whatever is not a tag that it knows stays as text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _boldDepth;
    private string? _link;

    public void Parse(ReadOnlySpan<char> text, float size, bool bold, bool readTags, List<Letter> letters)
    {
        // Tags left open by the last text must not style this one.
        _colors.Clear();
        _sizes.Clear();
        (_boldDepth, _link) = (0, null);
        while (!text.IsEmpty)
        {
            // With no '>' ahead, or when Apply refuses, the '<' becomes a plain letter and reading
            // goes on after it, so "a<b" and unknown tags stay as written.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value == '\r')
                continue;
            // A control character such as a newline borrows the space's glyph but keeps its own
            // value, by which Letter still recognises it.
            var glyph = Fonts.Find(Rune.IsControl(character) ? new(' ') : character, bold || _boldDepth > 0);
            Color? color = _colors.Count > 0 ? _colors.Peek() : null;
            letters.Add(new(character, glyph, _sizes.Count > 0 ? _sizes.Peek() : size, color, _link));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            // A value that cannot be read fails the guard and reaches the default, so the tag is
            // shown as text.
            case "color" when ReadColor(value) is { } color:
                _colors.Push(color);
                break;
            case "/color":
                _colors.TryPop(out _);
                break;
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0:
                _sizes.Push(size);
                break;
            case "/size":
                _sizes.TryPop(out _);
                break;
            case "b":
                _boldDepth++;
                break;
            case "/b":
                _boldDepth--;
                break;
            case "link":
                _link = value.ToString();
                break;
            case "/link":
                _link = null;
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>The named colours are softened, so that they can be read on a dark panel.</summary>
    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xff6b5e),
            "green" => Color.Hex(0x7ed36a),
            "yellow" => Color.Hex(0xffd35c),
            _ => Color.TryParse(value, out var color) ? color : null,
        };
}
