/*
 * Refreshes queue up as routines, and Tick pumps only the one at the head, so two fetches do not
 * overlap. A fetch clears the known time, asks the server and stores the parsed answer with a
 * clock reading. It then fires onTimeFetched, even when no time came.
 */
using System.Collections;
using Brimora.Routines;
using Engine.Network;

namespace Brimora.Timestamps;

/// <summary>A time server's time, kept running between fetches by the seconds since start-up.</summary>
public sealed class RobustTimestamp(string timeApiUrl, ITimestampParser parser, OnTimeFetched onTimeFetched)
    : ITimestamp,
        ITickable
{
    public const long Unknown = -1;

    private const float ShortestDelay = 0.5f;

    private readonly Queue<CoRoutine> _work = [];
    private long _timestamp = Unknown;
    /// <summary>
    /// Clock reading taken with _timestamp: 1000 stored at 20.0 reads as 1005 at 25.7.
    /// </summary>
    private double _timeSinceStartup;

    public bool IsValid { get; private set; }

    /// <summary>Stays unknown while no time is known: counting on from the unknown mark would pass for a time.</summary>
    public long Timestamp =>
        _timestamp == Unknown ? Unknown : _timestamp + (long)(Time.PreciseReal - _timeSinceStartup);

    /// <summary>
    /// Fetch is an iterator, so this call does not yet clear the old time; that waits until the
    /// routine is pumped.
    /// </summary>
    public void Refresh() => _work.Enqueue(new(Fetch()));

    public void Refresh(float delay) => _work.Enqueue(new(FetchAfter(MathF.Max(delay, ShortestDelay))));

    public void Tick()
    {
        // An unfinished routine is only peeked at, so it keeps its place until Pump returns false.
        if (_work.TryPeek(out var current) && !current.Pump())
            _work.Dequeue();
    }

    private IEnumerator FetchAfter(float seconds)
    {
        yield return CoRoutineUtil.WaitSeconds(seconds);
        yield return Fetch();
    }

    private IEnumerator Fetch()
    {
        (IsValid, _timestamp) = (false, Unknown);
        if (Application.IsNetworkReachable)
        {
            var request = WebRequest.Get(timeApiUrl);
            while (!request.IsDone)
                yield return null;

            if (request is { Error: null, Text: not "" })
            {
                // After a bad text LongTimeParser holds -1, which equals Unknown, so Timestamp
                // stays unknown too.
                IsValid = parser.Parse(request.Text);
                (_timestamp, _timeSinceStartup) = (parser.Timestamp, Time.PreciseReal);
            }
        }
        onTimeFetched.Fire(IsValid, Timestamp);
    }
}
