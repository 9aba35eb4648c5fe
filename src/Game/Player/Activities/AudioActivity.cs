/*
 * Gives derived activities their arms and plays a random clip for each stage of a tool's action.
 * UpdateAudioData selects the tool first; until then, or when the tool has no clips for a stage,
 * the play methods do nothing.
 */
using Driftwake.Player.Arms;
using Driftwake.Shell.Sound;
using Engine.Audio;

namespace Driftwake.Player.Activities;

/// <summary>An activity with the arms to act with, and the sounds of the tool in them.</summary>
public abstract class AudioActivity
{
    [Inject]
    private readonly ArmsData _armsData = null!;

    [Inject]
    private readonly AudioPlayer _audio = null!;

    private ArmsData.Tools? _tool;
    private SoundClip? _lastPlayed;

    [Inject]
    protected ArmsDrawer Arms { get; private set; } = null!;

    public void UpdateAudioData(string thingName) => _tool = _armsData.Get(thingName);

    public void PlayRandomInAudio() => Play(ToolsAudioState.InAction);

    public void PlayRandomActionAudio() => Play(ToolsAudioState.Action);

    public void PlayRandomOutAudio() => Play(ToolsAudioState.DoneOutAction);

    private void Play(ToolsAudioState state)
    {
        if (_tool?.Clips.GetValueOrDefault(state) is not { } set)
            return;

        // A request is dropped only while the last clip still sounds and belongs to the requested
        // set, so a different stage can cut in.
        var isStillSounding =
            _audio.IsPlay
            && _audio.ClipName == _lastPlayed?.Name
            && Array.Exists(set, sound => sound.Clip == _lastPlayed);
        if (!isStillSounding)
            _audio.Play(_lastPlayed = Rng.Pick(set).Clip);
    }
}
