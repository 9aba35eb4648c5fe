using System.Globalization;

namespace Brimora.Timestamps;

public sealed class LongTimeParser : ITimestampParser
{
    /// <summary>-1 after a text that is no whole number.</summary>
    public long Timestamp { get; private set; }

    public bool Parse(string text)
    {
        var isNumber = long.TryParse(text, CultureInfo.InvariantCulture, out var value);
        Timestamp = isNumber ? value : -1;
        return isNumber;
    }
}
