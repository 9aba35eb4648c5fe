using Driftwake.Islands;
using Driftwake.Player.Characteristics;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Analytics;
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
    ICharacteristicManager characteristics,
    Lazy<IslandsGenerator> islands,
    Lazy<QuestManager> quests
)
{
    private const float TurnSeconds = 0.8f;
    private const float GlanceSeconds = 0.5f;
    private const float ResurfaceSeconds = 2;
    private const int Appetite = 10;

    /// <summary>How long the crate may be out of view before the head is turned back to it.</summary>
    private const int StraySeconds = 3;

    private static readonly Vector3 CratePlace = new(3, 0, 6);
    private static readonly Vector3[] ThatchPlaces =
    [
        new(3, 0, 6.5f),
        new(-3, 0, 5),
        new(6.5f, 0, 2.5f),
        new(-4.5f, 0, 1),
    ];

    private SceneObject? _go;

    public void OnTutorial08()
    {
        if (islands.Value.GetTutorialIsland() is not { } island)
            return;

        TurnTo(island.Island.Position, TurnSeconds);
        updateTree.Fire();
    }

    public void OnTutorial2_2() => LookAtStation("FishNet", 0);

    public void OnTutorial5_2() => LookAtStation("RainCatcher", 0.8f);

    private static bool IsInView(Vector3 place)
    {
        var seen = Camera.Main!.WorldToScreen(place);
        return seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY);
    }

    private static bool IsDragging => Input.IsHeld(Key.MouseLeft) || Input.IsHeld(Key.MouseRight);

    /// <summary>
    /// A newcomer who has looked away from the crate has nothing to click, and the hook button throws at nothing: once
    /// the crate has been out of view a while, and the player is not dragging, the head turns back to it.
    /// </summary>
    private void KeepInView(SceneObject group, int strayed) =>
        Tween
            .Delay(1, () =>
            {
                if (group.GetInChildren<PickableComponent>() is not { } crate || IsInView(crate.SceneObject.Position))
                    strayed = 0;
                else if (++strayed >= StraySeconds && !IsDragging)
                {
                    strayed = 0;
                    TurnTo(crate.SceneObject.Position, TurnSeconds);
                }
                KeepInView(group, strayed);
            })
            .For(group);

    private static bool IsInSight(Vector3 place)
    {
        var eye = Camera.Main!.SceneObject.Position;
        return !Physics
            .RaycastAll(new Ray(eye, (place - eye).Normalized))
            .Exists(hit => hit.SceneObject.Tag == Tags.Build || hit.SceneObject.Layer == Layers.Station);
    }

    private void Construct(QuestSignals signals)
    {
        signals.QuestStepStart.Listen(OnQuestStep);
        signals.Done.Listen(OnQuestDone);
    }

    private void OnQuestStep(string quest, int step)
    {
        switch (quest)
        {
            case "Quest1" when _go is null:
                _go = SetAfloat(quest, "TutorialBox", [CratePlace]);
                TurnTo(CratePlace, TurnSeconds);
                KeepInView(_go, 0);
                analytics.OnTutorialEvent("box.arrow");
                break;
            case "Quest2_2" when step == 1:
                WhetAppetite("Hunger");
                break;
            case "Quest5_2" when step == 1:
                WhetAppetite("Thirst");
                break;
            case "Quest8" when step == 0:
                Tween.RealDelay(1, OnTutorial08).For(Scene.Active.Top);
                break;
            case "Quest12":
                Scene.FindByName("Arrow(Clone)")?.Destroy();
                break;
            case "Quest13" when _go is null:
                _go = SetAfloat(quest, "TutorialThatch", ThatchPlaces);
                if (Array.FindIndex(ThatchPlaces, IsInSight) is >= 0 and var seen)
                    TurnTo(ThatchPlaces[seen], GlanceSeconds);
                break;
        }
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

        // A catch slips off a hook that is put away too soon, and the lesson cannot do without it.
        void Float(Vector3 place)
        {
            var piece = prefabs.Get(uid).Spawn(group);
            piece.Position = place;
            piece.Require<PickableComponent>().OnDestroy += () =>
                Tween
                    .Delay(ResurfaceSeconds, () =>
                    {
                        if (quests.Value.Has(quest) && !quests.Value.IsComplete(quest))
                            Float(place);
                    })
                    .For(group);
        }
    }

    /// <summary>A station serves nobody who is full, and the lesson would stall on that.</summary>
    private void WhetAppetite(string need)
    {
        if (characteristics.GetCharacteristic(need) is { } level && level.Value > level.Max - Appetite)
            characteristics.Change(need, new(EffectType.increment, 0, -Appetite));
    }

    private void TurnTo(Vector3 point, float seconds)
    {
        lockInput.Fire(seconds);
        lookAt.Fire(point, seconds);
    }

    private void LookAtStation(string station, float height)
    {
        if (builder.GetFirst(station) is { } piece)
            lookAt.Fire(piece.SceneObject.Position + Vector3.Up * height, TurnSeconds);
    }
}
