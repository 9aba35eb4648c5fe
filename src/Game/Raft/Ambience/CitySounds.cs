using Brimora.Gui;
using Engine.Audio;

namespace Driftwake.Raft.Ambience;

/// <summary>Holds the sounds of its object while the game is paused.</summary>
public class CitySounds : Component
{
    [Inject]
    private readonly Pause _pause = null!;

    protected override void Awake() => _pause.Listen(OnPause);

    protected override void OnDestroy() => _pause.Unlisten(OnPause);

    private void OnPause(bool pause)
    {
        foreach (var source in SceneObject.GetAll<SoundSource>())
            if (pause)
                source.Pause();
            else
                source.Resume();
    }
}
