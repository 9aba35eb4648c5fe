using Driftwake.Art.Effects;
using Driftwake.Art.Sounds;
using Engine.Particles;

namespace Driftwake.Raft.Structure;

/// <summary>The chips and the dust where a piece is taken down.</summary>
public sealed class WoodChop : Component
{
    private readonly ParticleEmitter _chops = new(ParticleEffects.WoodChips);
    private readonly ParticleEmitter _chops2 = new(ParticleEffects.Dust);

    public bool IsPlaying => _chops.IsPlaying;

    public void Show(Vector3 pos)
    {
        // A collapse takes many pieces in one frame, and one crash does for them all.
        if (!_chops.IsEmitting)
            Sfx.Break.Play(pos);
        SceneObject.Position = pos;
        _chops.Play();
        _chops2.Play();
    }

    public void ShowConstructions(bool show) => Scene.FindByTag(Tags.BuildFoundation)?.IsActive = show;

    protected override void OnAttach()
    {
        SceneObject.Add(_chops);
        SceneObject.Add(_chops2);
    }
}
