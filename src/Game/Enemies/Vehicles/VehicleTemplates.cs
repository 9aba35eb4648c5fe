/*
 * Pairs each enemy raft's name with a way to build its body: a model, foam to fit its waterline,
 * and the component that moves it.
 */
using Driftwake.Art;
using Driftwake.Art.Raiders;
using Engine.Rendering;

namespace Driftwake.Enemies.Vehicles;

public static class VehicleTemplates
{
    /// <summary>How far above a vehicle's origin a passenger's is.</summary>
    public const float Deck = 0.086f;

    private static readonly Template[] All =
    [
        new("Wreckage", () => Afloat(RaiderRaftModels.Wreckage, new(1.7f, 2.2f))),
        new("WarRaft", () => Afloat(RaiderRaftModels.WarRaft, new(2.6f, 4.5f))),
    ];

    /// <summary>
    /// Throws if no template, or more than one, has the name.
    /// </summary>
    public static Template Named(string name) => All.Single(template => template.Name == name);

    private static SceneObject Afloat(Model model, Vector2 waterline)
    {
        var body = model.Build();
        body.Add(new Foam(waterline));
        body.Add<VehicleMove>();
        return body;
    }
}
