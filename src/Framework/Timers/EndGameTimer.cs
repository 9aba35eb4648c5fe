namespace Brimora.Timers;

/// <summary>Carries the id of the timer that ran out. By then the timer is gone, and its id is free again.</summary>
public sealed class EndGameTimer : Signal<int>;
