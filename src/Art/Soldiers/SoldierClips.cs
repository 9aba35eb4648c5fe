using Driftwake.Art.Raiders;
using Engine.Animation;

namespace Driftwake.Art.Soldiers;

/// <summary>Answers the triggers "Idle", "Move", "Attack" and "Die".</summary>
public static class SoldierClips
{
    /// <summary>The parameter for the speed over the ground. Told to move with nowhere to go, it stands.</summary>
    public const string Pace = "Pace";

    /// <summary>One blow, which lands at the very end. The attack plays it at its own beat.</summary>
    public const float SwingSeconds = 1;

    public static readonly AnimationGraph Graph = AnimationGraph
        .Triggers(("Idle", DrownedClips.Idle()), ("Move", DrownedClips.Walk()), ("Attack", Swing()), ("Die", Fall()))
        .State("Halt", DrownedClips.Idle())
        .While(Pace, on: "Move", off: "Halt")
        .Fade(0.15f);

    private static Clip Swing() =>
        Clip.Loop("Attack", SwingSeconds)
            .Turn("Chest", 30, -24, 0)
            .Turn("Head", -22, 14, 0)
            .Turn("Jaw", 8, 0, 0)
            .Turn("ArmR", -42, 0, -12)
            .Turn("ArmL", -20, 0, -25)
            .Turn("ForearmL", -40, 0, 0)
            .Turn("ThighL", -20, 0, -5)
            .Turn("ShinL", 20, 0, 0)
            .Turn("ThighR", 12, 0, 5)
            .At(0.12f)
            .Hold()
            .At(0.7f)
            .Turn("Chest", -10, 20, 0)
            .Turn("Head", 10, -20, 0)
            .Turn("Jaw", 36, 0, 0)
            .Turn("ArmR", -118, 22, 12)
            .Turn("ForearmR", -22, 0, 0)
            .Turn("ArmL", -50, -25, -12)
            .At(0.85f)
            .Hold();

    /// <summary>The knees go first, then it topples back over its own feet, where its loot is found.</summary>
    private static Clip Fall() =>
        new Clip("Die", 0.75f)
            .At(0.25f)
            .Move("Hips", 0, -0.2f, 0.1f)
            .Turn("Hips", -20, 0, 0)
            .Turn("Head", -30, 0, 0)
            .Turn("Jaw", 35, 0, 0)
            .Turn("ArmR", -110, 0, 40)
            .Turn("ArmL", -90, 0, -40)
            .Turn("ShinR", 70, 0, 0)
            .Turn("ShinL", 55, 0, 0)
            .AtEnd(Ease.InQuad)
            .Move("Hips", 0, 0.2f - DrownedBody.HipHeight, 0.1f)
            .Turn("Hips", -84, 0, 0)
            .Turn("Head", 0, -35, 0)
            .Turn("ArmR", 0, 0, 65)
            .Turn("ArmL", 0, 0, -45)
            .Turn("ThighR", -32, 0, 14)
            .Turn("ThighL", -6, 0, -10)
            .Turn("ShinR", 60, 0, 0)
            .Turn("ShinL", 8, 0, 0);
}
