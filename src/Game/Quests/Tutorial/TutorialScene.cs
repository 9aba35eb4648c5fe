/*
 * Answers quest signals by floating pieces near the raft for Quest1 and Quest13 and by turning the
 * player's view to what a lesson is about. Construct subscribes and clears away loose items;
 * OnQuestStep then sets out the pieces through SetAfloat, and OnQuestDone removes those of Quest1.
 * Both share _go, which holds the group now set out. In the sandbox nothing is subscribed, so no
 * quest signal is answered.
 */
using Brimora.Levels;
using Driftwake.Islands;
using Driftwake.Player.Characteristics;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Engine.Collision;
using Engine.Controls;
using Engine.Rendering;

namespace Driftwake.Quests.Tutorial;

/// <summary>Sets out what a lesson needs, and turns the player's head to it.</summary>
public sealed class TutorialScene(
    PlayerLookAt lookAt,
    LockInput lockInput,
    UpdateInterfaceTree updateTree,
    GameplayAnalytics analytics,
    IPrefabProvider prefabs,
    Builder builder,
    Lazy<IslandsGenerator> islands,
    Lazy<QuestManager> quests,
    Lazy<PickableSpawner> spawner
)
{
    private const float TurnSeconds = 0.8f;
    private const float GlanceSeconds = 0.5f;
    private const float ResurfaceSeconds = 2;

    /// <summary>Where the script stands, the middle of the start raft, and which way it faces.</summary>
    private static readonly Vector3 Origin = new(1, 0.5f, 1);

    private static readonly Quaternion Facing = Quaternion.Identity;

    private static readonly Vector3 CratePlace = new(3, 0, 6);
    private static readonly Vector3[] ThatchPlaces =
    [
        new(3, 0, 6.5f),
        new(-3, 0, 5),
        new(6.5f, 0, 2.5f),
        new(-4.5f, 0, 1),
    ];

    /// <summary>
    /// Null means no pieces are out. Quest1 fills it and its end empties it again, without which
    /// Quest13 would not set out its thatch.
    /// </summary>
    private SceneObject? _go;
    private QuestSignals _signals = null!;
    private UnloadLevel _unload = null!;

    public void OnTutorial08()
    {
        if (islands.Value.GetTutorialIsland() is not { } island)
            return;

        TurnTo(island.Island.Position, TurnSeconds);
        updateTree.Fire();
    }

    public void OnTutorial2_2() => LookAtStation("FishNet", 0);

    public void OnTutorial5_2() => LookAtStation("RainCatcher", 0.8f);

    /// <summary>Seen from the raft's middle, where the script stands, past anything built.</summary>
    private static bool IsInSight(PickableComponent piece) =>
        !Physics
            .RaycastAll(new Ray(Origin, (piece.SceneObject.Position - Origin).Normalized))
            .Exists(hit => hit.SceneObject.Tag == Tags.Build);

    private void Construct(QuestSignals signals, UnloadLevel unload)
    {
        // Leaves before the fields are set; Unsubscribe reads them, but it is listened for only
        // further down, so it does not meet them null.
        if (SaveGameManager.SandboxEnabled)
            return;

        (_signals, _unload) = (signals, unload);
        signals.QuestStepStart.Listen(OnQuestStep);
        signals.Done.Listen(OnQuestDone);
        unload.Listen(Unsubscribe);
        foreach (
            var item in Scene.Active.Top.Tree(includeInactive: false).Where(each => each.Tag == Tags.Item).ToList()
        )
            item.Destroy();
    }

    private void OnQuestStep(string quest, int step)
    {
        // The step number is not looked at, so each step of a quest lands here; the test on _go
        // keeps Quest1 and Quest13 from setting out their pieces twice.
        switch (quest)
        {
            case "Quest1" when _go is null:
                _go = SetAfloat(quest, "TutorialBox", [CratePlace]);
                TurnTo(CratePlace, TurnSeconds);
                analytics.OnTutorialEvent("box.arrow");
                break;
            case "Quest8":
                Tween.RealDelay(1, OnTutorial08).For(Scene.Active.Top);
                break;
            case "Quest12":
                Scene.FindByName("Arrow(Clone)")?.Destroy();
                break;
            case "Quest13" when _go is null:
                _go = SetAfloat(quest, "TutorialThatch", ThatchPlaces);
                _go.Rotation = Facing;
                var pieces = _go.GetAllInChildren<PickableComponent>();
                pieces.ForEach(spawner.Value.CreateMarker);
                // The first piece with nothing built in between gets the glance; if the view to
                // all of them is blocked, the head stays still.
                if (pieces.Find(IsInSight) is { } seen)
                    TurnTo(seen.SceneObject.Position, GlanceSeconds);
                break;
        }
    }

    private void Unsubscribe()
    {
        _signals.QuestStepStart.Unlisten(OnQuestStep);
        _signals.Done.Unlisten(OnQuestDone);
        _unload.Unlisten(Unsubscribe);
    }

    private void OnQuestDone(string quest)
    {
        if (quest != "Quest1")
            return;

        _go?.Destroy();
        _go = null;
    }

    private SceneObject SetAfloat(string quest, string uid, Vector3[] places)
    {
        var group = Scene.Active.Add("Lesson");
        Array.ForEach(places, Float);
        return group;

        // A catch slips off a hook that is put away too soon, and the lesson, which sets out its pieces only once,
        // could then never be finished: a piece gone while its lesson runs floats up again.
        void Float(Vector3 place)
        {
            var piece = prefabs.Get(uid).Spawn(group);
            piece.Position = place;
            // Each new piece gets this same handler, so one place can lose and regain its piece
            // any number of times.
            piece.Require<PickableComponent>().OnDestroy += () =>
                Tween
                    .Delay(ResurfaceSeconds, () =>
                    {
                        // Asked after the two seconds, not when the piece went: if the quest was
                        // completed meanwhile, no new piece comes.
                        if (quests.Value.Has(quest) && !quests.Value.IsComplete(quest))
                            Float(place);
                    })
                    .For(group);
        }
    }

    private void TurnTo(Vector3 point, float seconds)
    {
        // Input is locked for just as long as the turn lasts, so the player cannot pull against
        // it; LookAtStation turns without this lock.
        lockInput.Fire(seconds);
        lookAt.Fire(point, seconds);
    }

    private void LookAtStation(string station, float height)
    {
        // With no such station built, nothing turns. The height lifts the point looked at: 0.8 for
        // the rain catcher, 0 for the fish net.
        if (builder.GetFirst(station) is { } piece)
            lookAt.Fire(piece.SceneObject.Position + Vector3.Up * height, TurnSeconds);
    }
}
