/*
 * Assembles the scene objects of the crab and the two spiders. Body gives them health and
 * movement, SpiderBody adds the player locator and the marker, and the public methods add an
 * attacker and, for those that roam, a WalkerRandom. The brains look these components up in their
 * constructors, so a new requirement there needs its component added here.
 */
using Driftwake.Art;
using Driftwake.Art.Critters;
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Behaviours;
using Engine.Audio;
using Engine.Collision;
using Engine.Particles;

namespace Driftwake.Enemies.Critters;

internal static class CritterBodies
{
    private const float SpitRadius = 0.1f;

    /// <summary>Measured to the player's middle, well above the ground: it stops just out of touch, and in reach.</summary>
    private const float StopDistance = 1.55f;

    /// <summary>
    /// The trigger and the Bullet take the same radius, so the two must change together.
    /// </summary>
    private static readonly Template<Bullet> Spit = new("Spit", () =>
    {
        var spit = new SceneObject("Spit") { Layer = Layers.PlayerSensor };
        var gob = spit.AddChild(CritterModels.Spit.Build());
        spit.Add<SoundSource>();
        spit.Add(new SphereCollider { Radius = SpitRadius, IsTrigger = true });
        spit.Add(new Bullet(gob, SpitRadius, spit.Add(new ParticleEmitter(CritterModels.SpitSplash)), Sfx.Splat));
        return spit;
    });

    public static SceneObject Crab()
    {
        var body = Body(CritterModels.Crab, CritterClips.Crab, size: new(1, 0.65f, 0.9f));
        body.Add<WalkerRandom>();
        // Starts disabled, since CrabBrain enables it at the first hit.
        body.Add(new Persecutor { Enabled = false });
        body.Add(new MeleeAttacker(Sfx.CrabClack));
        return body;
    }

    public static SceneObject Spider()
    {
        // Gets no WalkerRandom, because SpiderBrain holds the mover still until the player is
        // located.
        var body = SpiderBody(CritterModels.Spider);
        body.Add(new MeleeAttacker(Sfx.SpiderHiss));
        return body;
    }

    public static SceneObject SpittingSpider()
    {
        var body = SpiderBody(CritterModels.SpittingSpider);
        body.Add<WalkerRandom>();
        body.Add(new RangeAttacker(Sfx.Spit, Spit, body.AddChild("FirePoint", new(0, 0.45f, 0.5f))));
        return body;
    }

    private static SceneObject SpiderBody(Model model)
    {
        var body = Body(model, CritterClips.Spider, size: new(1.2f, 0.9f, 1.3f));
        body.Add<PlayerLocator>();
        body.Add<EnemyMarker>();
        return body;
    }

    private static SceneObject Body(Model model, AnimationGraph graph, Vector3 size)
    {
        var body = LandBody.Build(model, graph, size);
        // The sign sits just under the top of the given size: 0.65 - 0.05 = 0.6 for the crab, 0.85
        // for the spiders.
        body.Add(new Mortal { Marker = LandBody.Sign(body, height: size.Y - 0.05f), GetDeathSound = Sfx.CritterDeath });
        body.Add(new Mover(StopDistance, waterAvoidanceOn: true));
        return body;
    }
}
