using Driftwake.Art;
using Driftwake.Art.Building;
using Driftwake.Art.Camp;
using Driftwake.Art.Flotsam;
using Driftwake.Art.Islands;
using Driftwake.Art.Nature;
using Driftwake.Art.Voyage;
using Driftwake.Islands.Launcher;
using Engine.Rendering;

namespace Driftwake.Shell.Staging;

public static class Seascapes
{
    private static readonly Atmosphere GoldenHour = Atmosphere.At(0.512f) with
    {
        SunDirection = new Vector3(0.2f, 0.13f, 1).Normalized,
    };

    private const float SwellSeconds = 2.6f;
    private const float SwellHeight = 0.14f;

    private static readonly Material Backlit = new() { Emission = 0.35f, Tint = Color.Hex(0xffe9cc) };

    /// <summary>What <see cref="Home"/> is made of, and the islands on the horizon of the menu's map.</summary>
    private static IEnumerable<Model> HomeModels =>
        [
            .. FoundationModels.Wooden,
            .. FoundationModels.Thatch,
            CastawayModels.Sail,
            CastawayModels.LeanTo,
            CastawayModels.Gull,
            CampModels.Campfire,
            CampModels.Spit,
            CargoModels.Barrel,
            CargoModels.Crate,
            IslandModels.PalmIsland,
            FlotsamModels.Barrel,
            FlotsamModels.Plank,
            FlotsamModels.Bottle,
            FlotsamModels.Crate,
            FlotsamModels.PalmLeaves,
        ];

    /// <summary>Draws the menu's seascape and its islands' outlines ahead, on whichever thread asks.</summary>
    public static void PrepareHome()
    {
        foreach (var model in HomeModels)
            model.Prepare();
        foreach (var plan in IslandPlans.All)
            _ = plan.Silhouette;
    }

    /// <summary>A raft that has come a long way. It lies to the right, and leaves the left to the menu.</summary>
    public static Seascape Home()
    {
        var sea = new Seascape(GoldenHour).SeenFrom(new(-2.9f, 2.1f, -9), new(-2.7f, 1.55f, 0));
        var deck = sea.AddRaft(yaw: 28, "twww.", "wwwww", "wwwww", ".wwtt");
        // The raft rocks by itself, and rises and falls with its holder on the long swell.
        var swell = sea.AddChild("Swell");
        swell.Add(new MapRaftMovement(SwellSeconds, SwellHeight));
        deck.Parent!.SetParent(swell);
        var sail = deck.AddChild(CastawayModels.Sail.Build(new(0.1f, 0, 0.4f), yaw: 12));
        sail.Require<MeshRenderer>().Material = Backlit;
        deck.AddChild(CastawayModels.LeanTo.Build(new(1.6f, 0, -0.2f), yaw: 125));
        deck.AddChild(CampModels.Campfire.Build(new(-0.7f, 0, -1.1f)));
        deck.AddChild(CampModels.Spit.Build(new(-0.7f, 0, -1.1f), yaw: -15));
        deck.AddChild(CargoModels.Barrel.Build(new(-1.9f, 0, 0.4f)));
        deck.AddChild(CargoModels.Crate.Build(new(1.7f, 0, -0.3f), yaw: 10));
        sea.AddChild(IslandModels.PalmIsland.Build(new(2, 0, 210)));

        return sea.WithGulls(new(0, 5, 9))
            .WithFlotsam(
                (FlotsamModels.Barrel, -4.2f, 5),
                (FlotsamModels.Plank, -3.2f, -1.6f),
                (FlotsamModels.Bottle, -2.2f, -3.6f),
                (FlotsamModels.Crate, -1.5f, 14),
                (FlotsamModels.PalmLeaves, -9, 8)
            );
    }

    /// <summary>The morning after the storm.</summary>
    public static Seascape Adrift()
    {
        var sea = Wreckage(Atmosphere.Dawn with { SunDirection = new Vector3(-0.15f, 0.09f, 1).Normalized });
        sea.AddRaft(yaw: 20, "ttt", "ttt", "ttt").AddChild(CargoModels.Crate.Build(new(-0.9f, 0, 0.9f)));
        return sea.WithGulls(new(0, 3, 6));
    }

    /// <summary>What is left of a life, under the moon.</summary>
    public static Seascape Aftermath() =>
        Wreckage(Atmosphere.Night with { SunDirection = -new Vector3(0.5f, 0.25f, 1).Normalized })
            .SeenFrom(new(0, 1.6f, -8), new(0, 1.2f, 0));

    private static Seascape Wreckage(Atmosphere atmosphere) =>
        new Seascape(atmosphere).WithFlotsam(
            (FlotsamModels.Barrel, 3.8f, -0.5f),
            (FlotsamModels.Plank, -3.4f, -2.5f),
            (FlotsamModels.Plank, 2.6f, -3.8f),
            (FlotsamModels.Crate, -5.2f, 2),
            (FlotsamModels.RopeCoil, 2, 3.5f),
            (FlotsamModels.Plank, 5, 6),
            (FlotsamModels.Barrel, -3, 9),
            (FlotsamModels.Bottle, 0.8f, -6)
        );
}
