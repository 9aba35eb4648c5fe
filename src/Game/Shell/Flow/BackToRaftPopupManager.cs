/*
 * Runs the question whether to leave the island, and the way home. Closing and staying only go
 * back. Leaving happens in two stages: OnBackToRaft closes the popup and shades the screen, then
 * OnReturn moves the player, renews and saves the island, and starts the raft's controls. Show
 * fills in how many containers were found.
 */
using Driftwake.Enemies.Shark;
using Driftwake.Hud.Controls;
using Driftwake.Islands;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.Visit;
using Driftwake.Islands.Voyage;
using Driftwake.Player.Body;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shell.Flow;

/// <summary>Asks before the player leaves an island, and rows them home.</summary>
public sealed class BackToRaftPopupManager(
    UIBackToRaftPopup view,
    OnBack onBack,
    StatisticsAdd statisticsAdd,
    IslandsGenerator islands,
    SpawingObjectsManagerForIsland spawner,
    Shading shading,
    UpdateInterfaceTree updateInterfaceTree,
    PlayerOnIsland playerOnIsland,
    PlayerPositionManager positionOnMap,
    HudControlsManager controls,
    SaveGameManager save,
    GameplayAnalytics analytics,
    Rating.Show rateUs,
    RaftCalm raftCalm
) : AbstractWindowManager(view), IPopUp
{
    public override void Show()
    {
        base.Show();
        updateInterfaceTree.Fire();
        // Without an island there is nothing to count, so the view keeps its row as it was and no
        // tutorial event is sent.
        if (spawner.GetModel() is null)
            return;
        view.SetCount(spawner.GetSeeObjects(), spawner.GetGeneratedCountContainers());
        analytics.OnTutorialEvent("island.goback.window.open");
    }

    public override void Listen() => view.Listen(OnClose, OnClose, OnBackToRaft);

    private void OnClose()
    {
        onBack.Fire();
        updateInterfaceTree.Fire();
    }

    private void OnBackToRaft()
    {
        analytics.OnTutorialEvent("island.goback.window.click");
        analytics.OnIslandGoBack();
        Log.Info("back");
        onBack.Fire();
        Scene.Find<ExitFromScene>()?.SceneObject.IsActive = false;
        islands.UpdateMarkers();
        // The move is left to OnReturn, which runs under the shade, so the player does not see the
        // jump.
        shading.ShowShading(OnReturn, false);
    }

    private void OnReturn()
    {
        // A missing Movement is only logged; the return goes on without it.
        if (Scene.Find<Movement>() is null)
            Log.Error($"[{nameof(BackToRaftPopupManager)}] can't find Movement");
        save.SetPlayerOnFreePosition();
        statisticsAdd.Fire("click.return.raft", 1);
        // An attack that came due on the island sets out as the player lands: its windows would cover the shark.
        raftCalm.WhenCalm(rateUs.Fire);
        analytics.OnTutorialEvent("raft.return");
        // Read before the player is moved, because the steps below still have to name the island
        // that was left. It needs a loaded island and throws without one.
        var island = spawner.GetModel()!.Index;
        positionOnMap.BackToRaft();
        playerOnIsland.Fire(false, island);
        // Renewed first and saved second, so the save holds the island's new state.
        islands.RegenerateIsland(island);
        islands.Save();
        // The screen is still shaded, and the island's things just left.
        Host.Current.ReleaseMemoryAtFrameEnd();
        controls.StartFlashing(true);
        // The flashing starts at once, but the training waits for a calm raft, as the rating
        // window does.
        raftCalm.WhenCalm(controls.StartStopTraining);
    }
}
