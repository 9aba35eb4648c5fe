/*
 * Builds one animation graph for each kind of critter from the same clips, with a Build record for
 * what differs: how the jaws open, whether there is a tail, and how low the body lies when dead.
 * Triggers and the loss of "Alive" start the one-shot clips, while conditions on "Move" and
 * "Alarm" choose among the four loops. The clips address joints by the names that CritterModels
 * gives them, so the two must change together.
 */
using Engine.Animation;

namespace Driftwake.Art.Critters;

/// <summary>How crabs and spiders move, by the bools "Move", "Alarm" and "Alive" and the triggers "Hit" and "GetHit".</summary>
public static class CritterClips
{
    public const string AttackState = "Attack";
    public const string HurtState = "Get hit";

    /// <summary>How far into the attack the blow lands.</summary>
    public const float StrikeSeconds = 0.3f;

    public static readonly AnimationGraph Crab = Graph(new(Jaws: new(-35, 0, 0), Tail: null, LiesAt: -0.06f));
    public static readonly AnimationGraph Spider = Graph(new(Jaws: new(-30, 0, 28), Tail: "Abdomen", LiesAt: -0.1f));

    private static AnimationGraph Graph(Build build)
    {
        // The names in On and When have to match the clips' names. "Alive" starts as true, since
        // false is what leads to "Die".
        var graph = new AnimationGraph(
            Clip.Loop("Idle", 2.6f).Breathing(build).Swing("ArmR", 4, 5, 0).Swing("ArmL", 4, 5, 0, lag: 0.3f),
            Clip.Loop("Walk", 0.55f).Stepping().Swing("ArmR", 9, 0, 0, lag: 0.5f).Swing("ArmL", 9, 0, 0),
            Clip.Loop("Alarm", 0.8f).Threatening(build).Breathing(build),
            Clip.Loop("Run", 0.32f).Threatening(build).Stepping(),
            Attack(build),
            Hurt(build),
            Die(build)
        )
            .Fade(0.1f)
            .Default("Alive", true)
            .On("Alive", false, "Die")
            .On("Hit", AttackState, fade: 0.05f)
            .On("GetHit", HurtState, fade: 0.03f);

        // The four conditions cover each pairing of the two bools once, so no two hold together
        // and their order doesn't matter.
        return graph
            .When(animator => IsFreeTo(animator, move: false, alarm: false), "Idle")
            .When(animator => IsFreeTo(animator, move: true, alarm: false), "Walk")
            .When(animator => IsFreeTo(animator, move: false, alarm: true), "Alarm")
            .When(animator => IsFreeTo(animator, move: true, alarm: true), "Run");
    }

    /// <summary>
    /// A one-shot clip plays out before a loop may follow: if "Move" changes 0.2 seconds into an
    /// attack, walking waits for the end at 0.65. Once "Alive" is false none of the loops is
    /// allowed, which leaves the critter in its death pose.
    /// </summary>
    private static bool IsFreeTo(Animator animator, bool move, bool alarm) =>
        animator.GetBool("Alive")
        && (animator.Clip.IsLooping || animator.HasFinished)
        && animator.GetBool("Move") == move
        && animator.GetBool("Alarm") == alarm;

    /// <summary>
    /// Starts from the threatening pose, is fully drawn back at 0.22 seconds and lands at
    /// StrikeSeconds with the jaws shut. At the end Rest must come before Threatening, which then
    /// sets the pose that "Alarm" also holds.
    /// </summary>
    private static Clip Attack(Build build) =>
        new Clip(AttackState, 0.65f)
            .Threatening(build)
            .At(StrikeSeconds - 0.08f, Ease.OutQuad)
            .Move("Shell", 0, 0.14f, -0.12f)
            .Turn("Shell", -28, 0, 0)
            .Pair("Arm", new(-60, 15, 0))
            .Pair("Jaw", build.Jaws * 1.4f)
            .At(StrikeSeconds, Ease.InQuad)
            .Move("Shell", 0, 0.06f, 0.38f)
            .Turn("Shell", 4, 0, 0)
            .Pair("Arm", new(-12, -22, 0))
            .Rest("JawR", "JawL")
            .AtEnd()
            .Rest()
            .Threatening(build);

    private static Clip Hurt(Build build) =>
        new Clip(HurtState, 0.35f)
            .At(0.07f, Ease.OutQuad)
            .Move("Shell", 0, -0.03f, -0.18f)
            .Turn("Shell", -14, 8, 10)
            .Scale("Shell", 1.08f, 0.85f)
            .Pair("Arm", new(-25, -25, 0))
            .Pair("Jaw", build.Jaws)
            .AtEnd()
            .Rest();

    /// <summary>Over on to its back, with the legs curled.</summary>
    private static Clip Die(Build build)
    {
        // The shell rolls to 95 degrees in the air, goes past its back to 186 and settles at 174.
        // LiesAt is an offset from the shell's resting height, so a crab ends up at 0.27 - 0.06 =
        // 0.21.
        var clip = new Clip("Die", 0.9f)
            .At(0.25f, Ease.OutQuad)
            .Move("Shell", 0, 0.4f, -0.1f)
            .Turn("Shell", 0, 0, 95)
            .Legs(curl: -20)
            .At(0.5f, Ease.InQuad)
            .Move("Shell", 0, build.LiesAt, -0.2f)
            .Turn("Shell", 0, 0, 186)
            .AtEnd()
            .Turn("Shell", 0, 0, 174)
            .Legs(curl: 58)
            .Pair("Arm", new(40, -15, -25))
            .Pair("Jaw", build.Jaws);
        return build.Tail is { } tail ? clip.Turn(tail, -35, 0, 0) : clip;
    }

    extension(Clip clip)
    {
        /// <summary>Turns the right one of a pair, and the left as its mirror image.</summary>
        private Clip Pair(string part, Vector3 turn) =>
            clip.Turn(part + "R", turn.X, turn.Y, turn.Z).Turn(part + "L", turn.X, -turn.Y, -turn.Z);

        private Clip Threatening(Build build) =>
            clip.Turn("Shell", -7, 0, 0).Pair("Arm", new(-34, 6, 0)).Pair("Jaw", build.Jaws);

        private Clip Breathing(Build build)
        {
            // The result is dropped, here and in the loops below, so these helpers rely on Clip's
            // methods changing the clip in place.
            clip.Bob("Shell", 0, 0.01f).Swing("JawR", 8, 0, 0, cycles: 2).Swing("JawL", 8, 0, 0, 0.25f, cycles: 2);
            return build.Tail is { } tail ? clip.Swing(tail, 4, 0, 0) : clip;
        }

        private Clip Legs(float curl)
        {
            // Pair flips the sign for the left: a curl of 58 turns the right legs by -58 and the
            // left by 58, which bends both sides the same way.
            for (var i = 0; i < CritterModels.LegPairs; i++)
                clip.Pair($"Leg{i}", new(0, 0, -curl));
            return clip;
        }

        /// <summary>Neighbours are half a stride apart, so that it always stands on three legs.</summary>
        private Clip Stepping()
        {
            // Both legs of a pair get the same turn, not a mirrored one, so one goes forward while
            // the other goes back. With pair 1 half a cycle late, "Leg0R", "Leg1L" and "Leg2R"
            // move as one. The second swing, a quarter cycle later, lifts the leg midway through
            // its stroke. The shell bobs twice a stride, once for each set of three.
            for (var i = 0; i < CritterModels.LegPairs; i++)
                foreach (var leg in (string[])[$"Leg{i}R", $"Leg{i}L"])
                    clip.Swing(leg, 0, 17, 0, lag: i / 2f).Swing(leg, 0, 0, 10, lag: i / 2f + 0.25f);
            return clip.Bob("Shell", 0, 0.012f, cycles: 2).Swing("Shell", 0, 3, 0);
        }
    }

    /// <param name="Jaws">The turn that opens the right pincer or fang.</param>
    /// <param name="LiesAt">How far the shell drops when it lies on its back.</param>
    private sealed record Build(Vector3 Jaws, string? Tail, float LiesAt);
}
