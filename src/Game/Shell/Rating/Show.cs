namespace Driftwake.Shell.Rating;

/// <summary>The player is back from an island, which is a good moment to ask what they think.</summary>
public sealed class Show : Signal;
