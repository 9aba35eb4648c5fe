using Driftwake.Art.Effects;
using Driftwake.Shell.Staging;
using Driver;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;

namespace Workbench.Shots;

/// <summary>Every particle effect in full flow, over the deck of a raft.</summary>
internal sealed class EffectShots : IShotList
{
    private const float LoopWarmUp = 3;
    private const float BurstAge = 0.25f;

    public IEnumerable<Shot> Shots =>
        from member in typeof(ParticleEffects).GetFields()
        select new Shot($"effects/{member.Name}", () => Stage((ParticleEffect)member.GetValue(null)!));

    private static Play Stage(ParticleEffect effect)
    {
        var game = Play.Alone(scene => scene.Add(Seascapes.Adrift().SeenFrom(new(0, 1.4f, -3.5f), new(0, 0.9f, 0))));
        Scene.Find<Sky>()!.Atmosphere = Atmosphere.Day;
        var falls = effect.Speed.Max < 0;
        var emitter = Scene.Active.Add("Effect", Vector3.Up * (falls ? 6 : 0.7f)).Add(new ParticleEmitter(effect));
        if (effect.Loops)
            return game.Wait(LoopWarmUp);

        // A burst would be over by the time that the picture has settled.
        Tween.Delay(ShotsVerb.SettleSeconds - BurstAge, emitter.Play);
        return game;
    }
}
