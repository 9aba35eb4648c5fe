using Brimora.Levels;
using Driftwake.Raft.Structure;

namespace Driftwake.Raft.Replace;

/// <summary>How everyone talks about replace mode, in which built pieces are moved, turned, upgraded and removed.</summary>
public sealed class ReplaceSignals
{
    private static readonly PerRun<bool> IsOn = new();

    public ReplaceSignals(
        Init init,
        Choose choose,
        Highlight highlight,
        Reset reset,
        Rotate rotate,
        Upgrade upgrade,
        Remove remove,
        Craft craft,
        UnloadLevel unloadLevel
    )
    {
        (InitReplace, ChooseReplace, HighLight, ResetReplace) = (init, choose, highlight, reset);
        (RotateBuilding, UpgradeBuilding, RemoveBuilding, CraftBuilding) = (rotate, upgrade, remove, craft);
        init.ListenUntil(unloadLevel, OnInit);
        reset.ListenUntil(unloadLevel, OnReset);
    }

    /// <summary>Stays as it was when the scene goes.</summary>
    public static bool IsReplace
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public Init InitReplace { get; }
    public Choose ChooseReplace { get; }
    public Highlight HighLight { get; }
    public Reset ResetReplace { get; }
    public Rotate RotateBuilding { get; }
    public Upgrade UpgradeBuilding { get; }
    public Remove RemoveBuilding { get; }
    public Craft CraftBuilding { get; }

    private static void OnInit() => IsReplace = true;

    private static void OnReset() => IsReplace = false;

    public sealed class Init : Signal;

    public sealed class Choose : Signal<ConstructionInstance>;

    /// <summary>True outlines the object; false takes the piece that is outlined.</summary>
    public sealed class Highlight : Signal<bool, SceneObject?>;

    /// <summary>Ends the mode, and any placing with it.</summary>
    public sealed class Reset : Signal;

    public sealed class Rotate : Signal;

    public sealed class Upgrade : Signal;

    public sealed class Remove : Signal;

    /// <summary>A crafted piece is about to be placed.</summary>
    public sealed class Craft : Signal;
}
