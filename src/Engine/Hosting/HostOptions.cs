using System.Reflection;
using Engine.Rendering;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>What a run takes from the outside world.</summary>
public sealed record HostOptions
{
    public IClock Clock { get; init; } = new ManualClock();
    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();

    /// <summary>Judges a save before the run reads it; without one, whatever the storage holds is taken as it is.</summary>
    public SaveCheck? CheckSave { get; init; }

    /// <summary>
    /// The records that, once the game has saved them, every later save of it holds: a save without one that the save
    /// before it holds has lost it, and never goes over that one.
    /// </summary>
    public IReadOnlyCollection<string> LastingRecords { get; init; } = [];

    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
    public Action<LogEntry>? Log { get; init; }
    public IPhotographer? Photographer { get; init; }

    /// <summary>The name of the system's language, such as "en-GB".</summary>
    public string Culture { get; init; } = "en";

    /// <summary>Binds the services that last for the whole run. They are initialized before the first scene loads.</summary>
    public Action<Injector>? Install { get; init; }

    /// <summary>The scenes in build order. The first is loaded at boot.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [new("Empty")];

    /// <summary>
    /// The game's own code. Given some, a spare thread compiles it ahead of its first calls and reads the sprites' sizes,
    /// once a process, from the first change of scene on.
    /// </summary>
    public IReadOnlyList<Assembly> WarmedUp { get; init; } = [];

    /// <summary>
    /// Every type that the game saves as a record. The warm-up writes and reads a made-up one of each, so that the first
    /// save in play does not compile its converters in its frame.
    /// </summary>
    public IReadOnlyList<Type> SavedRecords { get; init; } = [];

    /// <summary>Gives the native heap's free pages back to the system, where the platform can.</summary>
    public Action? TrimNativeHeap { get; init; }

    /// <summary>Where the player looks for files that the game hands out, if there is such a place.</summary>
    public string? DownloadsFolder { get; init; }
}
