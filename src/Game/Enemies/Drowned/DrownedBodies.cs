/*
 * Assembles the bodies of the three drowned enemies and defines the animation graphs that drive
 * them. The graphs are static and shared by the bodies of a kind, while Build creates a fresh
 * object with its own animators, colliders, view, move and attack. The acts choose a clip by
 * setting the "Action" number or firing a trigger, so a pose used there needs a matching
 * transition here.
 */
using Driftwake.Art;
using Driftwake.Art.Raiders;
using Driftwake.Enemies.Commandos;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Enemies.Swimmers;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Enemies.Drowned;

internal static class DrownedBodies
{
    private const float Fade = 0.18f;

    /// <summary>
    /// Kept apart from the pose graphs and played by a second animator on the figure, so a flinch
    /// does not change the body's current pose.
    /// </summary>
    private static readonly AnimationGraph Flinching = AnimationGraph.Triggers(DrownedClips.Flinch);

    private static readonly AnimationGraph ZombieGraph = InWater(ZombieMove.HangingDepth)
        .On(Pose.Action, Pose.Jumping, "Jump")
        .On(Pose.Action, Pose.Dying, "Drown");

    /// <summary>
    /// Takes both numbers and triggers. SwimmingOn and None lead back to "Swim", so clearing the
    /// action resumes the swim instead of leaving the last pose.
    /// </summary>
    private static readonly AnimationGraph SwimmerGraph = InWater(RaiderMove.Depth)
        .State("Lurch", DrownedClips.Lurch(RaiderMove.Depth))
        .On(Pose.Action, Pose.Lurching, "Lurch")
        .On(Pose.Action, Pose.SwimmingOn, "Swim")
        .On(Pose.Action, Pose.None, "Swim")
        .On(Pose.Attack, "Attack")
        .On(Pose.Jump, "Jump")
        .On(Pose.Die, "Drown");

    /// <summary>
    /// Die leads to "Collapse" from the poses used on deck, and to "Drown" from the rest.
    /// "Collapse" also leads to itself, because ManagerCommando starts the dying step again when a
    /// dying body is hit; without that entry the second Die would switch it to drowning.
    /// </summary>
    private static readonly AnimationGraph CommandoGraph = new AnimationGraph(
        DrownedClips.Idle(),
        DrownedClips.Jump(RaiderMove.Depth),
        DrownedClips.Swim(RaiderMove.Depth),
        DrownedClips.Climb(),
        DrownedClips.Walk(),
        DrownedClips.Chop(),
        DrownedClips.Fall(),
        DrownedClips.Collapse(),
        DrownedClips.Drown(RaiderMove.Depth)
    )
        .Fade(Fade)
        .On(Pose.Jump, "Jump")
        .On(Pose.Swim, "Swim")
        .On(Pose.Climb, "Climb")
        .On(Pose.Move, "Move")
        .On(Pose.Action, Pose.Attacking, "Chop")
        .On(Pose.Fall, "Fall")
        .On(Pose.Die, "Collapse", from: "Move")
        .On(Pose.Die, "Collapse", from: "Chop")
        .On(Pose.Die, "Collapse", from: "Collapse")
        .On(Pose.Die, "Drown");

    public static SceneObject Zombie() =>
        Build<ZombieMove, ZombieAttack, ZombieAdamagable>(DrownedModels.Deckhand, ZombieGraph);

    public static SceneObject Swimmer() =>
        Build<SwimmerMove, SwimmerAttack, DrownedDamageable>(DrownedModels.Swimmer, SwimmerGraph);

    public static SceneObject Commando() =>
        Build<CommandoMove, CommandoAttack, DrownedDamageable>(DrownedModels.Commando, CommandoGraph);

    /// <summary>
    /// Returns a new graph on each call, so the transitions one kind adds do not reach the other.
    /// </summary>
    private static AnimationGraph InWater(float sea) =>
        new AnimationGraph(
            DrownedClips.Idle(),
            DrownedClips.Jump(sea),
            DrownedClips.Swim(sea),
            DrownedClips.Reach(sea),
            DrownedClips.Maul(sea),
            DrownedClips.Drown(sea)
        )
            .Fade(Fade)
            .On(Pose.Action, Pose.Swimming, "Swim")
            .On(Pose.Action, Pose.NearRaft, "Reach")
            .On(Pose.Action, Pose.Attacking, "Attack");

    private static SceneObject Build<TMove, TAttack, TView>(Model model, AnimationGraph graph)
        where TMove : DrownedMove, new()
        where TAttack : DrownedAttack, new()
        where TView : DrownedDamageable, new()
    {
        var body = model.Build();
        body.Add(new Animator(graph));
        // The model must have a child with this name, and one named "View" for the marker below.
        body.Find(DrownedDamageable.Figure)!.Add(new Animator(Flinching));
        body.Add<SoundSource>();
        // The centre is at half the height, 1.7 / 2 = 0.85, so the capsule stands on the body's
        // origin.
        body.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * 0.85f,
                Radius = 0.3f,
                Height = 1.7f,
            }
        );

        // It feels for walls in the water, and is what the player reaches for once the body is loot.
        body.Add(
            new SphereCollider
            {
                Center = Vector3.Up * 0.3f,
                Radius = 0.35f,
                IsTrigger = true,
            }
        );
        body.Add<TView>().Marker.view = body.Find("View");
        body.Add<TMove>();
        body.Add<TAttack>();
        return body;
    }
}
