/*
 * Builds the scene objects for an island's rows in the objects table and places them on the spots
 * the environment provides. Each gets a model, a marker point, a trigger sphere and the
 * InteractionObjectComponent that carries its steps. The row whose uid is Explosion.Hidden is also
 * covered by a wreck of crates with its own trigger.
 */
using Driftwake.Art;
using Driftwake.Art.Camp;
using Driftwake.Art.Islands;
using Driftwake.Art.Loot;
using Driftwake.Islands.Scenery;
using Driftwake.Raft.Ambience;
using Engine.Collision;

namespace Driftwake.Quests.Interaction;

/// <summary>Stands an island's interaction objects on its story spots.</summary>
public sealed class StoryProps(InteractionObjectsModel model)
{
    private const float Reach = 2.5f;
    private const float MarkerHeight = 1.3f;
    private const float WreckReach = 4;

    private static readonly Vector3 HatchHinge = new(0.15f, 0, -0.55f);

    /// <summary>
    /// Can be called again for the same island: a spot that already holds a child named after the
    /// row is skipped. So are rows whose Place has no spot, and without an environment nothing is
    /// built.
    /// </summary>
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
        // The shake is filed under the number of steps. IncStep runs the entry for _step + 1, so
        // with two steps it plays on each completion of the second, the last one.
        var component = new InteractionObjectComponent(
            row.Uid,
            prop.AddChild("Marker", Vector3.Up * MarkerHeight),
            row.EnableOnStart,
            [new(row.Events.Count, [() => look.Shake(0.3f, strength: 0.05f)])]
        );
        // This trigger is what lets the component notice the player and announce the arrival for
        // EnterArea steps.
        prop.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        prop.Add(component);
        if (row.Uid == Explosion.Hidden)
            prop.AddChild(Wreck());
        return prop;
    }

    /// <summary>Crates stacked over the hidden box; the player's coming near bursts them and wakes the box.</summary>
    private static SceneObject Wreck()
    {
        var wreck = new SceneObject("Wreck") { Layer = Layers.IgnoreRaycast };
        (Vector3 Place, float Yaw)[] stack =
        [
            (new(-0.45f, 0.3f, 0), 8),
            (new(0.45f, 0.3f, 0.05f), -6),
            (new(0, 0.3f, 0.55f), 15),
            (new(-0.05f, 0.9f, 0.15f), 30),
        ];
        foreach (var (place, yaw) in stack)
        {
            var crate = wreck.AddChild(StoryPropModels.LashedCrate.Build(place, yaw));
            // The centre is raised by about half the box's height, so the collider stands on the
            // crate's origin instead of being sunk halfway below it.
            crate.Add(new BoxCollider { Size = new(0.55f, 0.55f, 0.55f), Center = Vector3.Up * 0.27f });
            // Kinematic and without gravity, so the stack keeps its arrangement, the top crate
            // included, until something sets the bodies free.
            crate.Add(
                new RigidBody
                {
                    Mass = 4,
                    IsKinematic = true,
                    UseGravity = false,
                }
            );
        }
        // A hatch off the same ship lies beside the stack; the burst throws it open.
        var hatch = wreck.AddChild(
            new SceneObject("Hatch") { LocalPosition = HatchHinge, LocalRotation = OpenDoor.Shut }
        );
        // The model hangs under the hatch object, so turning that object swings it about
        // HatchHinge.
        hatch.AddChild(StoryPropModels.Hatch.Build());
        hatch.Add(new OpenDoor());

        // Centred on the same point as the object's own trigger but wider, 4 against 2.5, so an
        // approaching player reaches the wreck's first.
        wreck.Add(new SphereCollider { Radius = WreckReach, IsTrigger = true });
        wreck.Add(new Explosion());
        wreck.Add(new Fuse());
        return wreck;
    }

    /// <summary>
    /// Crate has no case of its own and gets the supply crate through the default, as would a look
    /// added to the enum but not here.
    /// </summary>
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
