using Driftwake.Art.Building;
using Engine.Rendering;

namespace Driftwake.Shop.NewYear;

/// <summary>Makes the light run along a garland a lamp at a time: two lamps lit, two dark, and so on along the string.</summary>
public sealed class ChristmasLights(float timePeriod) : Component
{
    /// <summary>A lit band and a dark one span four lamps, so a quarter of a band's period moves them one lamp.</summary>
    private const float Step = 0.25f;

    // Every step's material, made once. They start half a lamp on, so that the bands' edges fall between lamps.
    private static readonly Material[] Steps =
    [
        .. Enumerable
            .Range(0, (int)(1 / Step))
            .Select(step =>
                Material.Unlit with
                {
                    Bands = Step / FestiveModels.LampSpacing,
                    TextureOffset = new(0, (step + 0.5f) * Step),
                }
            ),
    ];

    protected override void OnEnable() =>
        StartRoutine(Run(SceneObject.Find(FestiveModels.Lamps)!.Get<MeshRenderer>()!));

    private IEnumerator<Wait> Run(MeshRenderer lamps)
    {
        for (var step = 0; ; step = (step + 1) % Steps.Length)
        {
            lamps.Material = Steps[step];
            yield return Wait.Seconds(timePeriod);
        }
    }
}
