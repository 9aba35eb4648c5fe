/*
 * Takes the player from the raft to an island, in steps that hand over by callbacks.
 * MovingToIsland shades the screen and calls MoveToIsland, which prepares the island and begins
 * the crossing. The crossing is given EndMove, which shades again and leads to EndMoveToIsland,
 * and StartScene then fills the island. All steps work on the same _model, whose InMoving stays
 * set until the last of them.
 */
using Driftwake.Art.Sounds;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Visit;
using Driftwake.Quests.Interaction;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Statistics;

namespace Driftwake.Islands;

// From the raft to the beach.
public sealed partial class IslandManager
{
    [Inject]
    private readonly Lazy<Crossing> _crossing = null!;

    [Inject]
    private readonly Shading _shading = null!;

    [Inject]
    private readonly StoryProps _story = null!;

    [Inject]
    private readonly PlayerOnIsland _playerOnIsland = null!;

    [Inject]
    private readonly CraftBuilding _craftBuilding = null!;

    [Inject]
    private readonly StatisticsAdd _statisticsAdd = null!;

    [Inject]
    private readonly GameplayAnalytics _analytics = null!;

    [Inject]
    private readonly Lazy<ExitFromScene> _exit = null!;

    /// <summary>
    /// Searched for anew at each read, and null if the island has no such component.
    /// </summary>
    private EnvironmentModel? Places => Island.GetInChildren<EnvironmentModel>();

    /// <param name="time">Seconds in the boat; 0 for a trip that was begun in an earlier run.</param>
    public void MovingToIsland(int time)
    {
        _playerOnIsland.Fire(true, _model.Index);
        _craftBuilding.Fire(null!, () => { }, () => { }, null!);
        _shading.ShowShading(() => MoveToIsland(time), stayOn: true, onEnd: _crossing.Value.ShowWindow);
    }

    private void MoveToIsland(int time)
    {
        _quests.Value.InteractionObjectsEnable();
        // This also swaps the distant view for the island itself.
        journey.MoveToIsland(_model.Index);
        // Without a live island the trip goes no further, and the crossing doesn't begin.
        if (!Island.IsAlive)
            return;
        // This has to follow the journey's move, as Places and Island.Position are read from the
        // island that it puts in place.
        spawner.CreateTrash(_model, Places);
        spawner.CreateAnimals(Island.Position);
        _crossing.Value.Begin(Island.Position, time, EndMove);
    }

    private void EndMove()
    {
        Log.Info("EndMove");
        _shading.ShowShading(EndMoveToIsland, stayOn: false);
    }

    private void EndMoveToIsland()
    {
        Log.Info("EndMove2");
        _crossing.Value.Land();
        // Numbers 2 and 3 are the islands 1.2 and 1.3.
        if (_model.Index.GetNumber() is 2 or 3)
            _statisticsAdd.Fire("MoveToIsland.AnyFirst", 1);
        journey.VisitIsland(_model.Index);
        _crossing.Value.End();
        StartScene();
    }

    private void StartScene()
    {
        const float turningTime = 0.5f;
        // Without these points there is nowhere to put the player, so nothing is created and
        // InMoving stays set.
        if (IslandView.Island is not { } points)
        {
            Log.Error("!!! in StartScene IslandView == null");
            return;
        }
        movement.SetPositionAndLookAt(
            points.PlayerSpawn.Position,
            points.View?.Position ?? Island.Position,
            turningTime
        );
        var places = Places;
        spawner.Create(places, _model);
        _exit.Value.Open(Island.Position);
        nodes.Create(_model, places);
        nodes.CreateResFromObjectsOnScene(_model.Index.GetUid(), Island.Position);
        spawner.CreateResources(_model, places);
        _story.Stage(_model.Index, places);
        // The story's props are staged only now, after the boat step has already woken the quest's objects.
        _quests.Value.InteractionObjectsEnable();
        // Cleared and saved only after the scene is filled, so a run that ends earlier doesn't
        // record the trip as finished.
        _model.InMoving = false;
        save();

        Sfx.Gulls.Play();
        _analytics.OnIslandStart();
        // For island 1.2 the key is island.arrived.1_2, as full stops already divide its parts.
        _statisticsAdd.Fire($"island.arrived.{_model.Index.GetSuffix()}", 1);
        if (_analytics.GetVisitedIslands() == 1)
            _statisticsAdd.Fire("traveler.set.show", 1);
    }
}
