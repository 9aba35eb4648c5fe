/*
 * Parses each catalogued sprite with Svg.Skia and reports one that yields no picture or no drawing
 * operations and, separately, one whose name Vocabulary cannot spell; a sprite can earn both.
 */
using Engine.UI;
using Svg.Skia;

namespace Workbench.Checks;

/// <summary>Every sprite draws something, and something could ask for it.</summary>
internal sealed class SpriteCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        foreach (var name in SpriteCatalog.Names)
        {
            using var svg = new SKSvg();
            if (svg.Load(SpriteCatalog.Find(name)!.Path) is not { ApproximateOperationCount: > 0 })
                yield return $"sprite {name}: draws nothing";
            if (!Vocabulary.CanSpell(name))
                yield return $"sprite {name}: unused";
        }
    }
}
