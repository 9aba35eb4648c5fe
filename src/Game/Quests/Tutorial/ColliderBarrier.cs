/*
 * Rings the 3 by 3 start raft with walls, each of which decides for itself when to go. Start
 * removes the wall at once if the tutorial is done, the launches exceed the guarded count or the
 * radar count is above zero; otherwise it runs Check every 0.2 seconds. Remove drops the listener
 * before it destroys the object, and OnDestroy does the same for a wall that goes in another way.
 */
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Engine.Collision;

namespace Driftwake.Quests.Tutorial;

/// <summary>
/// An unseen wall that keeps a beginner on the first raft, until the raft grows under it, the radar stands or the
/// tutorial is over.
/// </summary>
public sealed class ColliderBarrier : Component, ITriggerEnter
{
    private const float UpdateTime = 0.2f;
    private const int GuardedLaunches = 2;
    private const int RaftSide = 3;
    private const string RadarKey = "craft.item.Radar";

    [Inject]
    private readonly StatisticsManager _statistics = null!;

    [Inject]
    private readonly EventMessage _eventMessage = null!;

    [Inject]
    private readonly TutorialDone _tutorialDone = null!;

    private bool _listening;

    /// <summary>One wall for each cell beside the raft, so that a new foundation opens its own way only.</summary>
    public static void Populate(Scene scene)
    {
        var walls = scene.Add("Barriers");
        // With a side of 3, across is -1 and then 3: each pass adds five walls in a row along x
        // and three along z, 16 in all.
        foreach (var across in (int[])[-1, RaftSide])
        {
            // The corners too, or a diagonal walk slips between two walls.
            for (var along = -1; along <= RaftSide; along++)
                walls.AddChild(Wall(along, across));
            for (var along = 0; along < RaftSide; along++)
                walls.AddChild(Wall(across, along));
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            _eventMessage.Fire(nameof(ColliderBarrier), EventMessageType.Timer);
    }

    protected override void Start()
    {
        if (SaveGameManager.SandboxEnabled)
        {
            SceneObject.Destroy();
            return;
        }

        try
        {
            // Listening comes first and the flag right after, so that a Remove called below or
            // from the catch also takes the listener off.
            _tutorialDone.Listen(Remove);
            _listening = true;
            if (
                EventQuestStarter.TutorialDone
                || _statistics.Get("player.gameLaunch") > GuardedLaunches
                || _statistics.Get(RadarKey) > 0
            )
                Remove();
            else
                InvokeRepeating(Check, 0, UpdateTime);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            // A wall whose checks fail would shut the player in for good, so an error opens the
            // way.
            Remove();
        }
    }

    protected override void OnDestroy() => StopListening();

    private static SceneObject Wall(int x, int z)
    {
        var wall = new SceneObject(nameof(ColliderBarrier))
        {
            Layer = Layers.ColliderBarier,
            LocalPosition = new(x, 1.5f, z),
        };
        wall.Add(new BoxCollider { Size = new(1, 2, 1) });
        // The trigger reaches 0.05 past the solid box on each side, so the player can enter it
        // although the wall stops him.
        wall.Add(new BoxCollider { Size = new(1.1f, 2, 1.1f), IsTrigger = true });
        wall.Add(new ColliderBarrier());
        return wall;
    }

    private void Check()
    {
        if (SceneObject.Get<BoxCollider>() is null)
            return;
        if (_statistics.Get(RadarKey) > 0)
        {
            Remove();
            return;
        }
        if (
            !Physics.Raycast(
                new Ray(SceneObject.Position, Vector3.Down),
                out var hit,
                Physics.Unlimited,
                Layers.Foundation
            )
        )
            return;
        if (hit.SceneObject.GetInParents<ConstructionInstance>()?.Element is "ThatchFoundation" or "WoodenFoundation")
        {
            Remove();
            return;
        }

        foreach (var collider in SceneObject.GetAll<BoxCollider>())
            collider.Enabled = true;
    }

    private void Remove()
    {
        StopListening();
        SceneObject.Destroy();
    }

    private void StopListening()
    {
        // Remove comes here and then destroys the object, which leads here again through
        // OnDestroy; the flag makes the second call do nothing.
        if (_listening)
            _tutorialDone.Unlisten(Remove);
        _listening = false;
    }
}
