/*
 * Holds the shark's movements and the graph that chooses between them. The clips address the
 * joints of the shark model by name, and the graph addresses the clips by theirs, so these strings
 * have to agree.
 */
using Engine.Animation;

namespace Driftwake.Art.Wildlife;

public static class SharkClips
{
    /// <summary>One wave that runs from the head to the tail.</summary>
    public static readonly Clip Swim = Clip.Loop("Swim", 1.1f)
        .Swing("Chest", 0, 3, 2)
        .Swing("Head", 0, -5, 0)
        .Swing("Waist", 0, 13, 0, lag: 0.2f)
        .Swing("Tail", 0, 24, 0, lag: 0.38f)
        .Swing("FlipperR", 0, 0, 6, lag: 0.1f)
        .Swing("FlipperL", 0, 0, 6, lag: 0.1f);

    /// <summary>Reared out of the water, it gapes slowly, snaps, and wrenches to one side.</summary>
    public static readonly Clip Bite = Clip.Loop("Bite", 0.9f)
        .At(0)
        .Gaping(rear: 12, jaw: 8, wrench: 9)
        .At(0.45f)
        .Gaping(rear: 24, jaw: 52, wrench: 0)
        .At(0.56f)
        .Gaping(rear: 11, jaw: 6, wrench: 0)
        .At(0.72f)
        .Gaping(rear: 12, jaw: 8, wrench: -11)
        .AtEnd()
        .Gaping(rear: 12, jaw: 8, wrench: 9)
        .Swing("Waist", 0, 20, 0, cycles: 2)
        .Swing("Tail", 0, 32, 0, lag: 0.2f, cycles: 2);

    /// <summary>
    /// Thrown into the twisted pose within 0.08 seconds, then eased back to rest over the remaining
    /// 0.22.
    /// </summary>
    public static readonly Clip Flinch = new Clip("Flinch", 0.3f)
        .At(0.08f)
        .Turn("Chest", -14, 16, 18)
        .Turn("Head", -10, 18, 0)
        .Turn("Jaw", 35, 0, 0)
        .Turn("Waist", 0, -28, 0)
        .AtEnd()
        .Rest();

    /// <summary>Dead. Rolled over, this lifts the belly clear of the water.</summary>
    public static readonly Clip Limp = new Clip("Limp", 0)
        .Move("Chest", 0, -0.36f)
        .Turn("Jaw", 24, 0, 0)
        .Turn("Waist", -8, 10, 0)
        .Turn("Tail", -10, 14, 0);

    /// <summary>
    /// Attack holds Bite and otherwise gives Swim, while GetDamage starts Flinch, which leads back
    /// to Swim. No rule here leads to Limp.
    /// </summary>
    public static readonly AnimationGraph Graph = new AnimationGraph(Swim, Bite, Flinch, Limp)
        .Fade(0.12f)
        .While("Attack", "Bite", "Swim")
        .On("GetDamage", "Flinch")
        .Then("Flinch", "Swim");

    /// <summary>
    /// Sets one key of the bite at the clip's current time, so it has to follow At or AtEnd. The
    /// head tips up by a third of the jaw's angle and the chest rises as it rears: jaw 52 and rear
    /// 24 give 17.3 degrees and 0.144.
    /// </summary>
    private static Clip Gaping(this Clip clip, float rear, float jaw, float wrench) =>
        clip.Turn("Chest", -rear, wrench, wrench)
            .Move("Chest", 0, rear * 0.006f)
            .Turn("Head", -jaw / 3, 0, 0)
            .Turn("Jaw", jaw, 0, 0);
}
