/*
 * Describes the movements of the first-person arms as keyed clips. Graph collects the clips for
 * tools and weapons, and Row is a separate loop that moves both hands as mirror images. In a
 * chain, At picks a moment and the calls after it set the poses for that moment; Draw, From and
 * Swing build the common beginnings. Names such as "Coil" and "HandL" must match joints of the arm
 * models. The stances and offsets have to stay above Graph, since static fields are filled in
 * order.
 */
using Engine.Animation;

namespace Driftwake.Art.Held;

/// <summary>What the first-person arms do. A draw ends in its tool's stance, and a use starts and ends there.</summary>
public static class ArmClips
{
    /// <summary>
    /// Graph builds its clips under these constants, so changing a value renames the clip too.
    /// </summary>
    public const string HookBlow = "Attack_Tools";
    public const string Haul = "Haul";
    public const string Yank = "Yank";

    private const float DrawSeconds = 0.4f;

    /// <summary>
    /// A stance gives X, Y and Z in the camera's space and then angles in degrees, Pitch first. The
    /// same value ends the draw and opens the use, so editing it moves both without a jump between
    /// them.
    /// </summary>
    private static readonly Stance Hook = new(0.29f, -0.235f, 0.64f, 12, -62, -8);
    /// <summary>
    /// The left hand's stance, hence the negative X.
    /// </summary>
    private static readonly Stance Coil = new(-0.33f, -0.29f, 0.66f, 15, 30, -38);
    private static readonly Stance Tool = new(0.27f, -0.23f, 0.6f, 14, -48, -10);
    private static readonly Stance Heavy = new(0.28f, -0.22f, 0.72f, 16, -46, -26);
    private static readonly Stance Rod = new(0.24f, -0.23f, 0.54f, 50, -6, 0);
    private static readonly Stance Spear = new(0.27f, -0.3f, 0.54f, 56, -14, 0);
    private static readonly Stance Bow = new(0.2f, -0.17f, 0.66f, 6, -24, -20);
    private static readonly Stance Aim = new(0.23f, -0.17f, 0.8f, -5, -14, -16);

    /// <summary>
    /// Places for the second hand, counted from the first. The handle runs along y, so these slide
    /// the hand along it: down for heavy tools, up for the spear.
    /// </summary>
    private static readonly Vector3 Below = Vector3.Down * 0.125f;
    private static readonly Vector3 Ahead = Vector3.Up * 0.2f;
    /// <summary>
    /// Built on the nock's resting place, so the fingers stay on the string if that point moves.
    /// </summary>
    private static readonly Vector3 OnString = WeaponShapes.NockAtRest + new Vector3(-0.005f, -0.05f, -0.015f);
    /// <summary>
    /// Shared by the hand and the nock in "Shoot", so that string and fingers go back by the same
    /// amount.
    /// </summary>
    private static readonly Vector3 Pull = Vector3.Back * 0.2f;

    /// <summary>
    /// An At(0) late in a chain goes back to the start, as when "DrawHeavy" hides the coil before
    /// the left hand takes the handle. "Throw" does not return to its stance: it ends close to
    /// where Haul begins, so the line can be pulled in at once. Swing times its raise from the
    /// blow: "Chop", with a blow at 0.3, is up at 0.186, strikes at 0.3, follows through until 0.38
    /// and is back at 0.68. In "Shoot" the string is held until 0.55 and back at rest by 0.58,
    /// which makes the release snap.
    /// </summary>
    public static readonly AnimationGraph Graph = new(
        new Clip(AnimationGraph.Idle, 0),
        Draw("DrawHook", Hook).Left(Coil),
        Draw("DrawTool", Tool),
        Draw("DrawHeavy", Heavy).Both(Heavy, Below).At(0).Active("Coil", false),
        Draw("DrawRod", Rod),
        Draw("DrawSpear", Spear).Both(Spear, Ahead).At(0).Active("Coil", false),
        Draw("DrawBow", Bow),
        From("Throw", 0.6f, Hook)
            .Left(Coil)
            .At(0.2f, Ease.OutQuad)
            .Right(new(0.38f, -0.02f, 0.44f, -38, -30, -12))
            .At(0.32f, Ease.InQuad)
            .Right(new(0.17f, -0.08f, 0.72f, 48, -15, 5))
            .AtEnd(Ease.OutQuad)
            .Right(new(0.16f, -0.2f, 0.66f, 50, -10, 10))
            .Left(Coil with { X = -0.29f, Y = -0.31f }),
        Clip.Loop(Haul, 0.5f)
            .Right(new(0.15f, -0.18f, 0.7f, 55, -10, 10))
            .Left(Coil with { Z = 0.6f, Y = -0.3f })
            .At(0.27f)
            .Right(new(0.22f, -0.23f, 0.5f, 35, -15, 5))
            .Left(Coil with { X = -0.26f, Z = 0.72f }),
        Swing(HookBlow, 0.55f, blow: 0.3f, Hook).At(0).Left(Coil),
        Swing("Chop", 0.68f, blow: 0.3f, Tool),
        Swing("Tap", 0.42f, blow: 0.16f, Tool),
        From("Slash", 0.55f, Tool)
            .At(0.13f, Ease.OutQuad)
            .Right(new(0.42f, -0.08f, 0.52f, -5, -20, -50))
            .At(0.22f, Ease.InQuad)
            .Right(new(0.16f, -0.17f, 0.68f, 42, -40, 18))
            .At(0.31f, Ease.OutQuad)
            .Right(new(-0.08f, -0.28f, 0.62f, 52, -55, 55))
            .AtEnd()
            .Right(Tool),
        new Clip("Heave", 0.88f)
            .Both(Heavy, Below)
            .At(0.28f, Ease.OutQuad)
            .Both(new(0.3f, 0.05f, 0.55f, -28, -20, -18), Below)
            .At(0.42f, Ease.InQuad)
            .Both(new(0.08f, -0.2f, 0.7f, 58, -14, -4), Below)
            .At(0.52f, Ease.OutQuad)
            .Both(new(0.07f, -0.24f, 0.68f, 62, -16, -4), Below)
            .AtEnd()
            .Both(Heavy, Below),
        From("Cast", 0.9f, Rod)
            .At(0.3f, Ease.OutQuad)
            .Right(new(0.32f, -0.06f, 0.48f, -12, 0, -8))
            .At(0.46f, Ease.InQuad)
            .Right(new(0.2f, -0.2f, 0.66f, 70, -6, 0))
            .AtEnd()
            .Right(Rod),
        From(Yank, 0.6f, Rod).At(0.12f, Ease.OutQuad).Right(new(0.26f, -0.14f, 0.48f, 14, -4, -4)).AtEnd().Right(Rod),
        new Clip("Thrust", 0.65f)
            .Both(Spear, Ahead)
            .At(0.15f, Ease.OutQuad)
            .Both(Spear with { Y = -0.24f, Z = 0.34f, Pitch = 74 }, Ahead)
            .At(0.25f, Ease.InQuad)
            .Both(new(0.17f, -0.19f, 0.72f, 81, -8, 0), Ahead)
            .At(0.33f)
            .Hold()
            .AtEnd()
            .Both(Spear, Ahead),
        From("Shoot", 0.95f, Bow)
            .Active("Coil", false)
            .At(0.18f)
            .Both(Aim, OnString)
            .Move(WeaponShapes.Nock, 0, 0)
            .At(0.48f, Ease.OutQuad)
            .Both(Aim, OnString + Pull)
            .Move(WeaponShapes.Nock, 0, 0, Pull.Z)
            .At(0.55f)
            .Hold()
            .At(0.58f, Ease.Linear)
            .Rest(WeaponShapes.Nock)
            .Right(Aim with { Z = 0.84f, Pitch = 2 })
            .AtEnd()
            .Right(Bow)
            .Rest("HandL")
    );

    /// <summary>
    /// The pull takes 0.7 s, the hands turn over by 0.95, and the remaining 0.55 s lead back to the
    /// first pose, so the loop has no key of its own at the end.
    /// </summary>
    public static readonly Clip Row = Clip.Loop("Row", 1.5f)
        .Mirrored(new(0.3f, -0.24f, 0.8f, -96, 34, 0))
        .At(0.7f)
        .Mirrored(new(0.28f, -0.19f, 0.58f, -74, 62, 0))
        .At(0.95f)
        .Mirrored(new(0.28f, -0.23f, 0.6f, -94, 62, 0));

    /// <summary>
    /// Starts low and tipped 45 degrees further: Hook, at Y -0.235 and Pitch 12, begins at -0.7 and
    /// 57. OutBack carries the hand a little past the stance before it settles.
    /// </summary>
    private static Clip Draw(string name, Stance stance) =>
        From(name, DrawSeconds, stance with { X = stance.X + 0.1f, Y = -0.7f, Pitch = stance.Pitch + 45 })
            .AtEnd(Ease.OutBack)
            .Right(stance);

    /// <summary>
    /// Sets only the right hand at time 0; a clip that needs the left one must add it.
    /// </summary>
    private static Clip From(string name, float seconds, Stance stance) => new Clip(name, seconds).Right(stance);

    /// <summary>Up over the shoulder, and down on the middle of the screen at the moment of the blow.</summary>
    private static Clip Swing(string name, float seconds, float blow, Stance stance) =>
        From(name, seconds, stance)
            .At(blow * 0.62f, Ease.OutQuad)
            .Right(new(0.36f, -0.04f, 0.52f, -26, -22, -14))
            .At(blow, Ease.InQuad)
            .Right(new(0.12f, -0.18f, 0.68f, 56, -20, 2))
            .At(blow + 0.08f, Ease.OutQuad)
            .Right(new(0.1f, -0.23f, 0.66f, 64, -24, 4))
            .AtEnd()
            .Right(stance);
}
