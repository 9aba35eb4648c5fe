/*
 * Builds a flock in which a gull sits out at a radius from its own wheel, and Circling turns the
 * wheel to carry it round.
 */
using Driftwake.Art.Voyage;

namespace Driftwake.Shell.Staging;

public static class Gulls
{
    /// <summary>A few that circle over a point, each at its own pace.</summary>
    public static SceneObject Wheeling(Vector3 above)
    {
        var flock = new SceneObject(nameof(Gulls)) { LocalPosition = above };
        foreach (var (index, radius) in ((float[])[3, 4.6f, 6]).Index())
        {
            var wheel = flock.AddChild("Gull", Vector3.Up * index * 0.6f);
            wheel.LocalEulerAngles = new(0, index * 130, 0);
            // Dividing by the radius gives the birds equal speed through the air: about 27 degrees
            // a second at radius 3, 13 at radius 6.
            wheel.Add(new Circling(-80 / radius));
            wheel
                .AddChild(CastawayModels.Gull.Build(Vector3.Right * radius))
                .Add(new Animator(CastawayModels.GullFlight) { Speed = 1 - index * 0.13f });
        }
        return flock;
    }
}
