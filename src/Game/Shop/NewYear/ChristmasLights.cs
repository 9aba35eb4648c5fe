using Driftwake.Art.Building;
using Engine.Rendering;

namespace Driftwake.Shop.NewYear;

/// <summary>
/// Makes the light run along a garland: every <c>timePeriod</c> seconds the lamps' bands slide on by <c>distance</c>,
/// and the bands are sized so that each slide moves the light one lamp on.
/// </summary>
public sealed class ChristmasLights(float timePeriod, float distance) : Component
{
    protected override void OnEnable() =>
        StartRoutine(Run(SceneObject.Find(FestiveModels.Lamps)!.Get<MeshRenderer>()!));

    private IEnumerator<Wait> Run(MeshRenderer lamps)
    {
        // Each slide's material is made once. They lie half a slide on, so that the bands' edges fall between lamps.
        var slides = new Material[(int)MathF.Round(1 / distance)];
        for (var slide = 0; slide < slides.Length; slide++)
            slides[slide] = Material.Unlit with
            {
                Bands = distance / FestiveModels.LampSpacing,
                TextureOffset = new(0, (slide + 0.5f) * distance),
            };

        for (var slide = 0; ; slide = (slide + 1) % slides.Length)
        {
            lamps.Material = slides[slide];
            yield return Wait.Seconds(timePeriod);
        }
    }
}
