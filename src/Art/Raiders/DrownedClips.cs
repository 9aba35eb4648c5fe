using Engine.Animation;

namespace Driftwake.Art.Raiders;

/// <summary>
/// How the drowned move. A clip for the water takes <c>sea</c>, the height of the surface above the body's origin.
/// </summary>
public static class DrownedClips
{
    public const float JumpSeconds = 1.1f;

    /// <summary>How far into the jump the feet leave the deck.</summary>
    public const float TakeOffSeconds = 0.35f;

    public const float ClimbSeconds = 1.25f;

    private const float DyingSeconds = 1.2f;

    /// <summary>How far into the flinch the trunk is thrown furthest back.</summary>
    public const float FlinchPeak = 0.08f;

    /// <summary>
    /// Moves only joints that no other clip does, so a second animator can play it over any of them. It throws the trunk
    /// well back: a slighter jolt went unseen at a fight's distance, and a blow did not read as one.
    /// </summary>
    public static readonly Clip Flinch = new Clip("GetDamage", 0.45f)
        .At(FlinchPeak, Ease.OutQuad)
        .Turn("Spine", -42, 18, 8)
        .Turn("Neck", -32, 0, 14)
        .AtEnd()
        .Rest();

    public static Clip Idle() =>
        Clip.Loop("Idle", 3)
            .Hunched()
            .Arms(-28, 8, elbow: -30)
            .Swing("Hips", 0, 5, 3)
            .Swing("Head", 4, 14, 6, lag: 0.2f)
            .Swing("Jaw", 8, 0, 0, cycles: 2)
            .Swing("ArmR", 8, 0, 0)
            .Swing("ArmL", 8, 0, 0, lag: 0.4f);

    /// <summary>With the weapon up, so that the blow can be seen coming.</summary>
    public static Clip Walk() =>
        Clip.Loop("Move", 0.9f)
            .Hunched()
            .Armed()
            .Turn("ShinR", 25, 0, 0)
            .Turn("ShinL", 25, 0, 0)
            .Swing("ThighR", 28, 0, 0)
            .Swing("ThighL", 28, 0, 0, lag: 0.5f)
            .Swing("ShinR", 22, 0, 0, lag: 0.75f)
            .Swing("ShinL", 22, 0, 0, lag: 0.25f)
            .Swing("Hips", 0, 8, 4)
            .Swing("ArmL", 12, 0, 0)
            .Bob("Hips", 0, 0.02f, cycles: 2);

    /// <summary>The blow falls at once; the rest winds up the next.</summary>
    public static Clip Chop() =>
        Clip.Loop("Chop", 1.6f)
            .Hunched()
            .Armed()
            .At(0.15f, Ease.InQuad)
            .Turn("Chest", 32, -25, 0)
            .Turn("ArmR", -45, 0, -10)
            .Turn("ForearmR", -5, 0, 0)
            .Turn("Jaw", 35, 0, 0)
            .Event("Shot")
            .At(0.5f)
            .Hold()
            .At(1.3f)
            .Turn("Chest", -6, 22, 0)
            .Turn("ArmR", -165, 0, 15)
            .Turn("ForearmR", -50, 0, 0);

    public static Clip Jump(float sea) =>
        new Clip("Jump", JumpSeconds)
            .At(TakeOffSeconds)
            .Move("Hips", 0, -0.2f)
            .Turn("Chest", 35, 0, 0)
            .Legs(-50, 85)
            .Arms(45, 10, elbow: -10)
            .Event("TakeOff")
            .At(0.7f)
            .Move("Hips", 0, 0.45f)
            .Turn("Hips", 60, 0, 0)
            .Turn("Chest", 0, 0, 0)
            .Legs(5, 15)
            .Arms(-165, 5, elbow: 0)
            .At(0.95f)
            .Event("PlayJumpWater")
            .AtEnd(Ease.InQuad)
            .HipsAt(sea)
            .Turn("Hips", 105, 0, 0)
            .Event("EndJump");

    public static Clip Swim(float sea) =>
        Clip.Loop("Swim", 1.1f)
            .HipsAt(sea - 0.14f, back: 0.5f)
            .Turn("Hips", 66, 0, 0)
            .Turn("Head", -55, 0, 0)
            .Turn("Jaw", 15, 0, 0)
            .Arms(-140, 22, elbow: -25)
            .Legs(15, 25)
            .Swing("ArmR", 48, 0, 0)
            .Swing("ArmL", 48, 0, 0, lag: 0.5f)
            .Swing("Chest", 0, 14, 0)
            .Kicking();

    /// <summary>Rearing out of the water with both arms out: the last few strokes before the raft.</summary>
    public static Clip Reach(float sea) =>
        Clip.Loop("Reach", 0.8f)
            .HipsAt(sea - 0.16f, back: 0.3f)
            .Turn("Hips", 35, 0, 0)
            .Turn("Head", -35, 0, 0)
            .Turn("Jaw", 30, 0, 0)
            .Arms(-135, 14, elbow: -20)
            .Swing("ArmR", 22, 0, 0)
            .Swing("ArmL", 22, 0, 0, lag: 0.5f)
            .Bob("Hips", 0, 0.04f)
            .Kicking();

    /// <summary>Hanging on the raft's edge and beating on it.</summary>
    public static Clip Maul(float sea) =>
        Clip.Loop("Attack", 1.4f)
            .HipsAt(sea + 0.02f, back: 0.05f)
            .Turn("Chest", -8, 0, 0)
            .Turn("Head", -14, 0, 0)
            .Turn("Jaw", 35, 0, 0)
            .Arms(-160, 20, elbow: -35)
            .Kicking()
            .Event("StopSoundLoop")
            .At(0.18f, Ease.InQuad)
            .HipsAt(sea - 0.06f)
            .Turn("Chest", 34, 0, 0)
            .Turn("Head", -38, 0, 0)
            .Turn("Jaw", 0, 0, 0)
            .Arms(-92, 8, elbow: -8)
            .Event("Shot")
            .Event("Vibration")
            .At(0.7f)
            .Turn("Chest", 18, 10, 0)
            .Turn("Jaw", 22, 0, 0)
            .Arms(-48, 16, elbow: -58);

    /// <summary>Thrown back as the piece that it pulled at gives way.</summary>
    public static Clip Lurch(float sea) =>
        new Clip("Lurch", 0.5f)
            .HipsAt(sea - 0.1f)
            .Turn("Hips", -25, 0, 0)
            .Arms(-120, 40, elbow: -30)
            .AtEnd()
            .Turn("Hips", 30, 0, 0)
            .Event("EndSwim3");

    /// <summary>Over the edge on hands and one knee, while the body itself is lifted to the deck.</summary>
    public static Clip Climb() =>
        new Clip("Climb", ClimbSeconds)
            .HipsAt(0.2f)
            .Arms(-130, 15, elbow: -20)
            .Event("StopSoundLoop")
            .At(0.5f)
            .HipsAt(0.3f)
            .Turn("Chest", 50, 0, 0)
            .Turn("Head", -40, 0, 0)
            .Arms(-45, 20, elbow: -25)
            .At(0.85f)
            .HipsAt(0.52f)
            .Turn("ThighR", -95, 0, 0)
            .Turn("ShinR", 110, 0, 0)
            .Turn("ShinL", 70, 0, 0)
            .AtEnd()
            .Rest()
            .Hunched()
            .HipsAt(DrownedBody.HipHeight);

    public static Clip Fall() =>
        new Clip("Fall", 0.5f)
            .At(0.2f)
            .Arms(-160, 35, elbow: -20)
            .Turn("Head", 25, 0, 0)
            .Turn("Jaw", 35, 0, 0)
            .Legs(-30, 50)
            .Event("PlayJumpWater");

    /// <summary>Falls on its back, which then lies this high above the origin: on the deck, or afloat.</summary>
    public static Clip Die(string name, float hipsFrom, float restsAt) =>
        new Clip(name, DyingSeconds)
            .HipsAt(hipsFrom)
            .Event("StopSoundLoop")
            .At(0.3f)
            .HipsAt(hipsFrom + 0.05f)
            .Turn("Hips", -12, 0, 0)
            .Turn("Head", -30, 0, 0)
            .Turn("Jaw", 35, 0, 0)
            .Arms(-120, 40, elbow: -40)
            .Legs(-15, 30)
            .At(0.85f, Ease.InQuad)
            .HipsAt(restsAt - 0.03f, back: 0.2f)
            .Turn("Hips", -88, 0, 0)
            .Legs(-25, 35)
            .AtEnd()
            .HipsAt(restsAt, back: 0.2f)
            .Turn("Head", 8, 35, 0)
            .Arms(-6, 62, elbow: -18)
            .Legs(-8, 14)
            .Event("EndJump");

    public static Clip Drown(float sea) => Die("Drown", hipsFrom: sea, restsAt: sea + 0.03f);

    public static Clip Collapse() => Die("Collapse", DrownedBody.HipHeight, restsAt: 0.17f);

    extension(Clip clip)
    {
        private Clip HipsAt(float height, float back = 0) =>
            clip.Move("Hips", 0, height - DrownedBody.HipHeight, -back);

        private Clip Hunched() => clip.Turn("Chest", 14, 0, 0).Turn("Head", -12, 0, 8).Turn("Jaw", 12, 0, 0);

        private Clip Armed() => clip.Arms(-65, 10, elbow: -25).Turn("ArmR", -125, 0, 22).Turn("ForearmR", -45, 0, 0);

        private Clip Arms(float pitch, float spread, float elbow) =>
            clip.Turn("ArmR", pitch, 0, spread)
                .Turn("ArmL", pitch, 0, -spread)
                .Turn("ForearmR", elbow, 0, 0)
                .Turn("ForearmL", elbow, 0, 0);

        private Clip Legs(float pitch, float knee) =>
            clip.Turn("ThighR", pitch, 0, 5)
                .Turn("ThighL", pitch, 0, -5)
                .Turn("ShinR", knee, 0, 0)
                .Turn("ShinL", knee, 0, 0);

        private Clip Kicking() =>
            clip.Swing("ThighR", 20, 0, 0, cycles: 2).Swing("ThighL", 20, 0, 0, lag: 0.5f, cycles: 2);
    }
}
