using Engine.Particles;

namespace Driftwake.Islands.ResOnIsland;

/// <summary>The chips that fly off a node where it is struck. It needs an object of its own, which it moves.</summary>
public sealed class Spark(ParticleEffect effect) : Component
{
    private readonly ParticleEmitter _emitter = new(effect);

    /// <param name="act">Runs when the last chip has surely fallen.</param>
    public void Show(Vector3 pos, Action? act = null)
    {
        SceneObject.Position = pos;
        _emitter.Play();
        if (act is not null)
            Tween.Delay(2 * effect.Lifetime.Max, act).For(SceneObject);
    }

    protected override void OnAttach() => SceneObject.Add(_emitter);
}
