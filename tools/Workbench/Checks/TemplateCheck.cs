using Driftwake.Art;
using Driver;

namespace Workbench.Checks;

/// <summary>Every model has sound triangles, and every template that a static field holds can be built.</summary>
internal sealed class TemplateCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        foreach (var (group, model) in ModelCatalogue.All)
            if (
                model.Mesh.Positions.Length == 0
                || !model.Mesh.Positions.Concat(model.Mesh.Normals).All(v => v.AllFinite)
            )
                yield return $"model {group}.{model.Name}: empty, or holds a number that is not finite";

        foreach (var template in GameCode.Templates)
            template.Build();
    }
}
