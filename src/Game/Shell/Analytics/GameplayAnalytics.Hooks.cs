/*
 * Takes calls about shop, craft, shark, island, tutorial and photo moments and drops them: the
 * bodies are empty, so arguments are ignored and no saved state changes. The one exception is
 * SendAdvertiseIsReady, which writes a log line. Moments that must be remembered or counted go
 * through the other half of the class, which owns the saved list and the counters.
 */
using Driftwake.Shell.Save;

namespace Driftwake.Shell.Analytics;

// Moments that are reported and not kept. An analytics service would be connected here.
public sealed partial class GameplayAnalytics
{
    public void SplashScreenStart() { }

    public void SandboxUnlock() { }

    public void SandboxStart() { }

    public void OnCraftResources(string resource) { }

    public void OnCraftBuilding(string building) { }

    public void OnStudyRecipe(string recipe) { }

    public void OnBuildingUpgrade(string building, int level) { }

    public void OnBuildingExtendCells(string building, int count) { }

    public void BuildConstruction(string uid) { }

    public void NeedProcessesWindow() { }

    public void BuyProcess(int time) { }

    public void OnDublonSubstract(string placement) { }

    public void OnDublonAdd(string placement) { }

    public void SharkRaftAttack() { }

    public void SharkAwayOfRaft() { }

    public void SharkDestructPieceOfRaft() { }

    public void SharkKilled() { }

    /// <summary>
    /// Returns nothing despite its name, and leaves the saved floating item record as it was.
    /// </summary>
    public void GetFloatingItem(object pickable) { }

    public void SpawnFloatingItem(string uid) { }

    /// <summary>
    /// Starting or completing an island does not move the visit count; only OnIslandGoBack and
    /// DeleteIslands do.
    /// </summary>
    public void OnIslandStart() { }

    public void OnIslandComplete() { }

    public void OnIslandSpeedup(string type) { }

    public void OpenLocation(int count) { }

    public void OnTutorialEvent(string name) { }

    public void OnTutorialStep(string step) { }

    /// <summary>
    /// Counts nothing. The total under SAVE_TUTORIAL_DEATH grows through OnIslandDie.
    /// </summary>
    public void OnDeathInTutorial() { }

    public void TutorialEnd() { }

    public void OpenSpecialOffer() { }

    public void CloseSpecialOffer() { }

    public void ClickOnPurchseInSpecialOffer() { }

    public void PlaceButtonSpecialOffer(int place) { }

    public void NewYearPurchases(TypeNewYearPurchases type) { }

    public void NewYearBallsPurchases(TypeNewYearPurchases type) { }

    public void SuperboxPrizeReceive(string item) { }

    public void SendAdvertiseIsReady() => Log.Info("The video has been preloaded");

    public void PlayerRespawn(RespawnType type) { }

    public void SendDeathEvent(string death, RespawnType type) { }

    public void PhotoOpen() { }

    public void PhotoCreate() { }

    public void PhotoDownload() { }

    public void PhotoShare() { }
}
