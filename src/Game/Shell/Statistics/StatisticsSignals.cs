namespace Driftwake.Shell.Statistics;

/// <summary>Counts one more of a dotted key.</summary>
public sealed class StatisticsInc : Signal<string>;

public sealed class StatisticsAdd : Signal<string, double>;

public sealed class StatisticsChange : Signal<string>;

/// <summary>The key that was counted, and its total in this life.</summary>
public sealed class StatisticsHappened : Signal<string, int>;

/// <summary>Fired only for keys that someone asked for with <see cref="StatisticsManager.Listen"/>.</summary>
public sealed class StatisticEvent : Signal<string, StatisticEntry>;
