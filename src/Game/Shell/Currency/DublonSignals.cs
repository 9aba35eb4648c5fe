namespace Driftwake.Shell.Currency;

// The last value of each signal is the placement: a word for where the money came from or went.

public sealed class Add : Signal<int, string>;

/// <summary>Pays now. The amount, then what to do once it is paid, and what if the balance is short.</summary>
public sealed class Subtract : Signal<int, Action?, Action?, string>;

/// <summary>
/// Checks the balance now and pays later. The amount; a callback that is handed the action which pays; and what to do
/// as that action runs.
/// </summary>
public sealed class DelayedSubtract : Signal<int, Action<Action>, Action?, string>;

public sealed record DublonSignals(Subtract DublonSubtract, DelayedSubtract DublonDelayedSubtract, Add DublonAdd);
