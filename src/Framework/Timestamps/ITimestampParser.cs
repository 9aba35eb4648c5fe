/*
 * Parse stores the time that Timestamp then returns, so call it first.
 */
namespace Brimora.Timestamps;

public interface ITimestampParser
{
    long Timestamp { get; }

    bool Parse(string text);
}
