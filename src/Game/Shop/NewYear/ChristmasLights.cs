using Engine.Rendering;

namespace Driftwake.Shop.NewYear;

/// <summary>Makes the light run along a garland, a step at a time.</summary>
public sealed class ChristmasLights(float timePeriod, float distance) : Component
{
    protected override void OnEnable() => StartRoutine(Run(SceneObject.GetInChildren<MeshRenderer>()!));

    private IEnumerator<Wait> Run(MeshRenderer lights)
    {
        for (var offset = 0f; ; offset = (offset + distance) % 1)
        {
            lights.Material = Material.Unlit with { Bands = 2, TextureOffset = new(0, offset) };
            yield return Wait.Seconds(timePeriod);
        }
    }
}
