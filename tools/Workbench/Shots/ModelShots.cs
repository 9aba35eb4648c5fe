/*
 * Builds each model alone in a scene and places a camera that just fits it. Stage adds the model
 * first and then hands its mesh points to AddCameraFraming, which works out the distance from
 * them.
 */
using Driftwake.Art;
using Driver;
using Engine.Rendering;

namespace Workbench.Shots;

/// <summary>Photographs the models of the catalogue in a studio, from the front right and a little above.</summary>
internal sealed class ModelShots : IShotList
{
    public const int Pixels = 640;
    private const float FieldOfView = 24;
    private const float Fill = 0.88f;

    private static readonly Color Backdrop = Color.Hex(0x4f86a8);
    private static readonly Quaternion View = Quaternion.Euler(22, 215, 0);

    public IEnumerable<Shot> Shots =>
        from entry in ModelCatalogue.All
        select new Shot($"models/{entry.Group}/{entry.Model.Name}", () => Stage(entry.Model)) { Size = new(Pixels) };

    private static Play Stage(Model model) =>
        Play.Alone(scene =>
        {
            scene.Add(model.Build());
            AddCameraFraming(model.Mesh.Positions);
        });

    public static void AddCameraFraming(Vector3[] points)
    {
        // Turning the points by the inverse of the view puts them in the camera's axes, where
        // width, height and depth can be read off directly. The array must not be empty, or
        // Aggregate throws.
        var seen = Array.ConvertAll(points, point => Quaternion.Conjugate(View) * point);
        var center = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;
        // Each point asks for its own distance and the largest wins. The slope is tan(12°) * 0.88,
        // about 0.187, so a point 1 to the side and 0.5 deeper than the centre needs 1 / 0.187 -
        // 0.5, about 4.85.
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * Fill;
        var distance = seen.Select(point => point - center)
            .Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / slope - point.Z);

        var tripod = Scene.Active.Add("Camera", View * (center + Vector3.Back * distance));
        tripod.Rotation = View;
        tripod.Add(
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
