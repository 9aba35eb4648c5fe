/*
 * Fades a light in Update toward the state that OnDayChanged last recorded. The object stays
 * active in both states, unlike under the base class, because Update must keep running for the
 * fade-out. Idle in _lightIntensity means that no fade is running, and Update then leaves the
 * light alone.
 */
using Engine.Rendering;

namespace Driftwake.Raft.Daylight;

/// <summary>
/// Fades its object's light in after nightfall, and out after daybreak from its brightest, where the night has left it.
/// </summary>
public sealed class MoonLight(float maxLight) : NightLight
{
    /// <summary>
    /// At this rate a maxLight of 0.5 takes about 10 seconds.
    /// </summary>
    private const float FadePerSecond = 0.05f;
    private const float Idle = -1;

    private Light? _light;
    private float _lightIntensity = Idle;
    private DayState _stateUp;

    protected override void OnDayChanged(DayState state)
    {
        SceneObject.IsActive = true;
        if ((_light = SceneObject.Get<Light>()) is null)
            return;
        (_stateUp, _lightIntensity) = (state, state == DayState.Day ? maxLight : 0);
    }

    protected override void Update()
    {
        if (_light is null || _lightIntensity == Idle)
            return;

        _light.Intensity = _lightIntensity;
        if (_stateUp == DayState.Day)
        {
            _lightIntensity -= FadePerSecond * Time.Delta;
            if (_lightIntensity <= 0)
                (_light.Intensity, _lightIntensity) = (0, Idle);
        }
        else
        {
            _lightIntensity += FadePerSecond * Time.Delta;
            if (_lightIntensity >= maxLight)
                _lightIntensity = Idle;
        }
    }
}
