/*
 * Builds the scene objects of the placeable stations, one table entry for each station id. Every
 * builder passes through AsStation, which makes the root a station and adds the signs when the
 * model has parts for them. Bonfire, Radar and FestiveTree then add their extras to the finished
 * station, while DebrisNet assembles its own root first and calls AsStation last.
 */
using Driftwake.Art;
using Driftwake.Art.Sounds;
using Driftwake.Art.Stations;
using Driftwake.Crafting.Records;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Pieces;
using Driftwake.Shop.NewYear;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Crafting.Placed;

public static class StationTemplates
{
    /// <summary>Degrees a second.</summary>
    private const float DishSpeed = 50;

    /// <summary>
    /// The literal ids of the last entries are repeated inside their builders. Both must agree,
    /// because the template is listed under one and the UIStationComponent carries the other.
    /// </summary>
    public static readonly Template[] All =
    [
        Plain(StationIds.FishNet, ProvisionModels.FishNet),
        Plain(StationIds.RainCatcher, ProvisionModels.RainCatcher),
        Plain("Purifier", ProvisionModels.Purifier),
        Plain("Planter", ProvisionModels.Planter),
        Plain("ChestNormal", WorkshopModels.Chest),
        Plain("Furnace", WorkshopModels.Furnace),
        Plain(StationIds.FoodStorage, HomeModels.FoodStorage),
        Plain(StationIds.WaterStorage, HomeModels.WaterStorage),
        Plain(StationIds.Canopy, HomeModels.Canopy),
        new("Bonfire", Bonfire),
        new(StationIds.Radar, Radar),
        new("DebrisNet", DebrisNet),
        new("FestiveTree", FestiveTree),
    ];

    /// <summary>A piece that stands on the deck and is the station of that record.</summary>
    public static SceneObject Station(string uid, Model model) => AsStation(Piece.Standing(model, Layers.Station), uid);

    private static Template Plain(string uid, Model model) => new(uid, () => Station(uid, model));

    private static SceneObject AsStation(SceneObject root, string uid)
    {
        var station = root.Add(new UIStationComponent(uid, icon: uid));
        var (working, ready) = (root.Find("Working"), root.Find("Ready"));
        // One part is enough, since StationSigns accepts null for the other. A model with neither
        // gets no signs to update.
        if ((working ?? ready) is not null)
            root.Add(new StationSigns(station, working, ready));
        return root;
    }

    private static SceneObject Bonfire()
    {
        var root = Station("Bonfire", ProvisionModels.Bonfire);
        // The crackle belongs to the part that StationSigns switches, not to the root. The model
        // must have a "Working" part, or this throws.
        root.Find("Working")!.Add(new SoundSource(Sfx.FireCrackle));
        return root;
    }

    private static SceneObject Radar()
    {
        var root = Station(StationIds.Radar, WorkshopModels.Radar);
        root.Find("Dish")!.Add(new AxisRotator(Vector3.Up, DishSpeed));
        return root;
    }

    private static SceneObject DebrisNet()
    {
        var root = Piece.Solid(Layers.Station, Bounds.Around(Vector3.Zero, new(1, 2 * Piece.Deck, 1)));
        root.AddChild(WorkshopModels.DebrisNet.Build());
        root.Add(new BoxCollider { Size = new(1.3f, 1, 1.3f), IsTrigger = true });
        root.Add(new CollectorController());
        // Comes after the model is attached, because AsStation looks for the "Working" and "Ready"
        // parts from the root.
        return AsStation(root, "DebrisNet");
    }

    private static SceneObject FestiveTree()
    {
        var root = Station("FestiveTree", HomeModels.FestiveTree);
        SceneObject[] toys = [root.Find("Shells")!, root.Find("Stars")!];
        // The toys start hidden, and ChristmasTreeView receives them with the shells first.
        Array.ForEach(toys, toy => toy.IsActive = false);
        root.Add(new ChristmasTreeView(toys));
        return root;
    }
}
