using Driftwake.Art;
using Driftwake.Art.Camp;
using Driftwake.Art.Islands;
using Driftwake.Art.Loot;
using Driftwake.Islands.Scenery;
using Engine.Collision;

namespace Driftwake.Quests.Interaction;

/// <summary>Stands an island's interaction objects on its story spots.</summary>
public sealed class StoryProps(InteractionObjectsModel model)
{
    private const float Reach = 2.5f;
    private const float MarkerHeight = 1.3f;

    public void Stage(Index island, EnvironmentModel? places)
    {
        foreach (var row in model.Objects.Where(row => row.Island == island.GetUid()))
            if (places?.StoryPlaces.ElementAtOrDefault(row.Place) is { } spot && spot.Find(row.Uid) is null)
                spot.AddChild(Build(row));
    }

    private static SceneObject Build(InteractionObject row)
    {
        var prop = new SceneObject(row.Uid) { Layer = Layers.IgnoreRaycast };
        var look = prop.AddChild(ModelOf(row.Look).Build());
        var component = new InteractionObjectComponent(
            row.Uid,
            prop.AddChild("Marker", Vector3.Up * MarkerHeight),
            row.EnableOnStart
        );
        component.Events[row.Events.Count] = () => look.Shake(0.3f, strength: 0.05f);
        prop.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        prop.Add(component);
        return prop;
    }

    private static Model ModelOf(InteractionObject.Prop look) =>
        look switch
        {
            InteractionObject.Prop.Chest => LootModels.SeaChest,
            InteractionObject.Prop.ArmyBox => LootModels.ArmyBox,
            InteractionObject.Prop.Buoy => ShoreModels.Buoy,
            InteractionObject.Prop.Skiff => ShoreModels.Skiff,
            InteractionObject.Prop.Tent => StoryPropModels.Tent,
            InteractionObject.Prop.Desk => StoryPropModels.Desk,
            InteractionObject.Prop.Shelf => StoryPropModels.Shelf,
            InteractionObject.Prop.Strongbox => StoryPropModels.Strongbox,
            InteractionObject.Prop.Locker => StoryPropModels.Locker,
            InteractionObject.Prop.Lamp => StoryPropModels.Lamp,
            _ => LootModels.SupplyCrate,
        };
}
