/*
 * Links the stream of characteristic texts to the running effects. Init subscribes, OnText hands
 * each text to EffectFabric, and the changes that the effects make come back through Apply to the
 * characteristics.
 */
using Driftwake.Player.Characteristics;
using Driftwake.Shell.Save;

namespace Driftwake.Player.Effects;

/// <summary>Starts and ends effects on the texts of intervals, weather, meals and clothes. Effects are not saved.</summary>
public sealed class EffectsManager(
    EffectsData table,
    CharacteristicChanged changed,
    EffectFabric fabric,
    ICharacteristicManager characteristics,
    PauseSettings pauseSettings
) : IDisposable
{
    private bool _isPaused;

    public void ClearAll() => fabric.ClearAll();

    public void Dispose()
    {
        changed.Unlisten(OnText);
        pauseSettings.Unlisten(OnPause);
        fabric.KillAll();
    }

    [Inject]
    private void Init()
    {
        changed.Listen(OnText);
        pauseSettings.Listen(OnPause);
    }

    private void OnPause(bool isPaused) => _isPaused = isPaused;

    private void OnText(string text)
    {
        if (SaveGameManager.SandboxEnabled)
            return;

        // One text may do both jobs, since an effect's ending signal can be the on-text of
        // another.
        if (table.GetOnStart(text) is { } effect)
            fabric.Create(effect, Apply);
        fabric.DeactivateEffect(text);
    }

    private void Apply(string characteristic, ChangesData changes)
    {
        // A change that arrives during the pause is dropped, not kept for later.
        if (!_isPaused)
            characteristics.Change(characteristic, changes);
    }
}
