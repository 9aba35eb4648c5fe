/*
 * Composes styled messages in one text buffer, beside log calls whose bodies are empty. Plain or
 * Format clears the buffer and writes a message, the prettifier that they return wraps it in style
 * tags, and ToString reads the result. Arguments are still evaluated at the call, although nothing
 * is logged.
 */
using System.Globalization;
using System.Text;

namespace Brimora.Utils;

/// <summary>Debug chatter, all of it muted. A line that must reach the log goes to the engine's log instead.</summary>
public static class D
{
    /// <summary>
    /// Each new message overwrites this text, so a caller that wants to keep one must take its
    /// ToString before the next begins.
    /// </summary>
    private static readonly PerRun<StringBuilder> Text = new(() => new StringBuilder());

    public static void Log(params ReadOnlySpan<object?> values) { }

    public static void Warning(params ReadOnlySpan<object?> values) { }

    public static void Error(params ReadOnlySpan<object?> values) { }

    public static void LogFormat(params ReadOnlySpan<object?> values) { }

    public static void WarningFormat(params ReadOnlySpan<object?> values) { }

    public static void ErrorFormat(params ReadOnlySpan<object?> values) { }

    public static LogPrettifier Plain(params ReadOnlySpan<object?> values)
    {
        var text = Text.Value.Clear();
        // A space follows the last value too: "hp" and null give "hp Null ".
        foreach (var value in values)
            text.Append(CultureInfo.InvariantCulture, $"{value ?? "Null"} ");
        return new();
    }

    /// <summary>Falls back to <see cref="Plain"/> unless the first value is a format with a place for each other.</summary>
    public static LogPrettifier Format(params ReadOnlySpan<object?> values)
    {
        // The count is compared first because AppendFormat throws when a place has no argument.
        // "{0} of {1}" with only 3 has two places for one value, so it becomes the plain text "{0}
        // of {1} 3 ".
        if (values is not [string format, .. var rest] || CountBracePairs(format) != rest.Length)
            return Plain(values);

        object[] arguments = [.. rest.ToArray().Select(value => value ?? "Null")];
        Text.Value.Clear().AppendFormat(CultureInfo.InvariantCulture, format, arguments);
        return new();
    }

    /// <summary>
    /// Counts the pieces that end at a closing brace and hold an opening one. "{0} of {1}" splits
    /// into "{0", " of {1" and "", which makes 2. A repeated index counts each time.
    /// </summary>
    private static int CountBracePairs(string format) =>
        format.Split('}').SkipLast(1).Count(part => part.Contains('{'));

    /// <summary>Styles the message that was begun last: all prettifiers share one text.</summary>
    public sealed class LogPrettifier
    {
        public LogPrettifier Bold() => Wrap("<b>", "</b>");

        public LogPrettifier Italic() => Wrap("<i>", "</i>");

        public LogPrettifier Red() => Paint("red");

        public LogPrettifier Yellow() => Paint("yellow");

        public LogPrettifier Orange() => Paint("orange");

        public LogPrettifier Blue() => Paint("blue");

        public LogPrettifier Green() => Paint("green");

        public LogPrettifier Size(int size) => Wrap($"<size={size}>", "</size>");

        public void Log() { }

        public void Warning() { }

        public void Error() { }

        public override string ToString() => Text.Value.ToString();

        private LogPrettifier Paint(string color) => Wrap($"<color={color}>", "</color>");

        private LogPrettifier Wrap(string open, string close)
        {
            // The tags go around the whole text so far, so the style called last ends up
            // outermost.
            Text.Value.Insert(0, open).Append(close);
            return this;
        }
    }
}
