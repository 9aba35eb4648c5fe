/*
 * Assembles the standing and the walking soldier, which differ only in model and mover. Body makes
 * the vision volumes first, because the mover and the attack are both built on the same array and
 * so see the same player. The model must have a Figure and a Head.
 */
using Driftwake.Art;
using Driftwake.Art.Raiders;
using Driftwake.Art.Soldiers;
using Driftwake.Enemies.Behaviours;
using Engine.Collision;

namespace Driftwake.Enemies.Soldiers;

internal static class SoldierBodies
{
    public static SceneObject Standing() => Body(SoldierModels.Sentry, visions => new SoldierMove(visions));

    public static SceneObject Walking() =>
        Body(SoldierModels.Wrecker, visions => new ZombieSoldierWalkingMove(visions));

    private static SceneObject Body(Model model, Func<ZombieVision[], SoldierMove> move)
    {
        var body = LandBody.Build(model, SoldierClips.Graph, size: new(0.9f, 1.8f, 0.9f));
        body.Find("Figure")!.Add(new Animator(AnimationGraph.Triggers(DrownedClips.Flinch)));

        // It sees far ahead and hears a little way all round, so it can be crept up on from behind.
        ZombieVision[] visions = [Vision(body, ahead: 5, radius: 6), Vision(body, ahead: 0, radius: 3.5f)];
        body.Add(new SoldierDamagable { Marker = LandBody.Sign(body.Find("Head")!, height: 0.27f) });
        body.Add(move(visions));
        body.Add(new SoldierAttack(visions));
        return body;
    }

    /// <summary>
    /// The sphere's centre lies ahead of the body: 5 ahead with radius 6 covers from 1 behind to 11
    /// in front, at the centre's height.
    /// </summary>
    private static ZombieVision Vision(SceneObject body, float ahead, float radius)
    {
        var volume = body.AddChild("Vision", new(0, 1, ahead));
        volume.Layer = Layers.PlayerSensor;
        volume.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return volume.Add<ZombieVision>();
    }
}
