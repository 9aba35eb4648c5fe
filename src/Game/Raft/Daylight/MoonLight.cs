using Engine.Rendering;

namespace Driftwake.Raft.Daylight;

/// <summary>Fades its object's light in at nightfall and out at daybreak.</summary>
public sealed class MoonLight(float maxLight) : NightLight
{
    private const float FadePerSecond = 0.05f;

    private Light? _light;
    private float _wanted;

    protected override void OnDayChanged(DayState state)
    {
        SceneObject.IsActive = true;
        (_light, _wanted) = (SceneObject.Get<Light>(), state == DayState.Night ? maxLight : 0);
    }

    protected override void Update()
    {
        if (_light is null)
            return;
        _light.Intensity = Scalar.MoveTowards(_light.Intensity, _wanted, FadePerSecond * Time.Delta);
        _light.Enabled = _light.Intensity > 0;
    }
}
