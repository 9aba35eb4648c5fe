using Driver;

namespace Workbench.Shots;

/// <summary>Something worth looking at, and how a game gets there.</summary>
/// <param name="Name">"group/name". Each group gets its folder and its contact sheets.</param>
internal sealed record Shot(string Name, Func<Play> Open)
{
    /// <summary>For a subject that is not a whole screen.</summary>
    public Vector2? Size { get; init; }

    /// <summary>For one widget alone: the part of the screen to keep, in pixels from the bottom left.</summary>
    public Func<Play, Rect>? Crop { get; init; }

    /// <summary>Lets what has just opened come to rest. 0 catches a moment.</summary>
    public float SettleSeconds { get; init; } = ShotsVerb.SettleSeconds;

    /// <summary>Every shot that any list in the workbench holds.</summary>
    public static IEnumerable<Shot> All => Discovery.All<IShotList>().SelectMany(list => list.Shots);

    public string Group => Name[..Math.Max(Name.LastIndexOf('/'), 0)];
}

internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
