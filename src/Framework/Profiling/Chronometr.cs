/*
 * Start notes the clock under a name, and Stop turns the time since then into one sample in that
 * name's list. Report, Print and Csv run the samples through a printer that appends lines to one
 * shared text, and Flush logs that text and empties it. Samples stay after a report, so later
 * reports include them again until Clear.
 */
using System.Text;

namespace Brimora.Profiling;

/// <summary>Times named stretches of code, in real seconds, and reports on them to the log.</summary>
public static class Chronometr
{
    /// <summary>
    /// Starting value for the fold in Write, high so that a sample replaces it: Min(100000, 0.25)
    /// gives 0.25.
    /// </summary>
    private const double MinSeed = 100000;
    private const double MaxSeed = -10000;

    private static readonly PerRun<Dictionary<string, double>> InProgress = new(() => []);
    private static readonly PerRun<Dictionary<string, List<double>>> Accumulator = new(() => []);
    private static readonly PerRun<StringBuilder> Builder = new(() => new());

    public delegate void PrinterCallback(string uid, double min, double max, double sum, int count);

    /// <summary>
    /// Starting a name again before its Stop overwrites the earlier start, so the time up to then
    /// is not counted.
    /// </summary>
    public static void Start(string uid) => InProgress.Value[uid] = Time.PreciseReal;

    public static void Stop(string uid)
    {
        // A Stop for a name that was never started is ignored.
        if (!InProgress.Value.TryGetValue(uid, out var start))
            return;
        Accumulator.Value.TryAdd(uid, []);
        Accumulator.Value[uid].Add(Time.PreciseReal - start);
    }

    /// <summary>
    /// A list is made only when its first sample is added, so the printer gets a count of at least
    /// 1 and can divide by it. An unknown name prints nothing.
    /// </summary>
    public static void Write(string uid, PrinterCallback printer)
    {
        if (Accumulator.Value.TryGetValue(uid, out var samples))
            printer(
                uid,
                samples.Aggregate(MinSeed, Min),
                samples.Aggregate(MaxSeed, Max),
                samples.Sum(),
                samples.Count
            );
    }

    public static void Print(string uid)
    {
        // Without this check an unknown name would still reach Flush and log an empty text.
        if (Accumulator.Value.ContainsKey(uid))
            WriteAll([uid], Pretty);
    }

    public static void Report() => WriteAll(Accumulator.Value.Keys, Pretty);

    public static void Csv()
    {
        // Must come before WriteAll, which flushes at its end. The column order has to match
        // ToCsv.
        Builder.Value.Append("uid;min;max;avg;total;events\n");
        WriteAll(Accumulator.Value.Keys, ToCsv);
    }

    public static void Flush()
    {
        Log.Info(Builder.Value.ToString());
        Builder.Value.Clear();
    }

    public static void Clear()
    {
        InProgress.Value.Clear();
        Accumulator.Value.Clear();
        Builder.Value.Clear();
    }

    public static double Min(double a, double b) => Math.Min(a, b);

    public static double Max(double a, double b) => Math.Max(a, b);

    private static void WriteAll(IEnumerable<string> uids, PrinterCallback printer)
    {
        foreach (var uid in uids)
            Write(uid, printer);
        Flush();
    }

    private static void Pretty(string uid, double min, double max, double sum, int count) =>
        Builder.Value.Append(
            $"{uid}\tmin: {min:F4}\tmax: {max:F4}\tavg: {sum / count:F4}\ttotal: {sum:F4}\tevents: {count}\n"
        );

    private static void ToCsv(string uid, double min, double max, double sum, int count) =>
        Builder.Value.Append($"{uid};{min:F4};{max:F4};{sum / count:F4};{sum:F4};{count:F4}\n");
}
