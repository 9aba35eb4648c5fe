using Driftwake.Art.Building;
using Engine.Rendering;

namespace Driftwake.Shop.NewYear;

/// <summary>
/// Makes the light run along a garland: every <c>timePeriod</c> seconds the lamps' bands slide on by <c>distance</c>,
/// and the bands are sized so that each slide moves the light one lamp on.
/// </summary>
public sealed class ChristmasLights(float timePeriod, float distance) : Component
{
    private Material[] _slides = [];

    /// <summary>How many slides the light has run on since the garland started; it goes on where it stopped.</summary>
    private int _slide;

    protected override void Start()
    {
        // Each slide's material is made once; the offset starts at nought and grows by a slide each period.
        _slides = new Material[(int)MathF.Round(1 / distance)];
        for (var slide = 0; slide < _slides.Length; slide++)
            _slides[slide] = Material.Unlit with
            {
                Bands = distance / FestiveModels.LampSpacing,
                TextureOffset = new(0, slide * distance),
            };
        StartRoutine(Run(SceneObject.Find(FestiveModels.Lamps)!.Get<MeshRenderer>()!));
    }

    protected override void OnEnable()
    {
        if (_slides.Length > 0)
            StartRoutine(Run(SceneObject.Find(FestiveModels.Lamps)!.Get<MeshRenderer>()!));
    }

    private IEnumerator<Wait> Run(MeshRenderer lamps)
    {
        while (true)
        {
            lamps.Material = _slides[_slide % _slides.Length];
            yield return Wait.Seconds(timePeriod);
            _slide = (_slide + 1) % _slides.Length;
        }
    }
}
