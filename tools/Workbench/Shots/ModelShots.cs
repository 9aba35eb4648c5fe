using Desktop.Windowing;
using Driftwake.Art;
using Engine.Rendering;

namespace Workbench.Shots;

/// <summary>Photographs the models of the catalogue in a studio, from the front right and a little above.</summary>
public static class ModelShots
{
    private const int Pixels = 640;
    private const float FieldOfView = 24;
    private const float Fill = 0.88f;

    /// <summary>Time for a fire's sparks and smoke to rise.</summary>
    private const int WarmUpFrames = 60;

    private static readonly Color Backdrop = Color.Hex(0x4f86a8);
    private static readonly Quaternion View = Quaternion.Euler(22, 215, 0);

    /// <param name="filter">Part of a name such as "PlantModels.Palm1", in any case; empty takes them all.</param>
    public static IEnumerable<(string Name, Picture Picture)> Take(GameWindow window, string filter) =>
        from entry in ModelCatalogue.All
        let name = $"{entry.Group}.{entry.Model.Name}"
        where name.Contains(filter, StringComparison.OrdinalIgnoreCase)
        select (name, Photograph(window, entry.Model));

    private static Picture Photograph(GameWindow window, Model model)
    {
        using var host = Host.Boot(window.Hosting(new HostOptions()));
        Scene.Active.Add(model.Build());
        var camera = AddCameraFraming(model.Mesh.Positions);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            host.Step(Time.FixedDelta);
        return camera.Photograph(Pixels, Pixels);
    }

    private static Camera AddCameraFraming(Vector3[] points)
    {
        var seen = Array.ConvertAll(points, point => Quaternion.Conjugate(View) * point);
        var center = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * Fill;
        var distance = seen.Select(point => point - center)
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / slope - point.Z);

        var tripod = Scene.Active.Add("Camera", View * (center + Vector3.Back * distance));
        tripod.Rotation = View;
        return tripod.Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = FieldOfView,
                Near = distance / 50,
                Backdrop = Backdrop,
            }
        );
    }
}
