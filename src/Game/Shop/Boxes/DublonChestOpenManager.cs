/*
 * Pays out a fixed number of coins when the player presses the take button. Listen binds both
 * buttons and writes the amount; OnComplete then removes the container, credits the player,
 * announces and records the gain, and leaves through OnClose. Closing without taking only goes
 * back, so nothing is paid and the container is not removed.
 */
using Driftwake.Art.Sounds;
using Driftwake.Hud.Feed;
using Driftwake.Items.Loot;
using Driftwake.Player;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shop.Boxes;

/// <summary>The little chest of coins that is sometimes fished out of the sea.</summary>
public sealed class DublonChestOpenManager(
    UIDublonChestOpenView view,
    PlayerManager player,
    DropContainerManager containers,
    LocalizationManager texts,
    RemoveDropContainer removeContainer,
    ScreenMessage screenMessage,
    ScreenStateChange screenStateChange,
    StatisticsAdd statisticsAdd,
    StatisticsInc statisticsInc,
    OnBack onBack
) : AbstractWindowManager(view)
{
    /// <summary>
    /// Shared by the window's text, the credit, the message and the statistic, so that they agree.
    /// </summary>
    private const int Value = 3;

    public override void Listen()
    {
        view.Listen(OnClose, OnComplete);
        view.SetText($"{Value}");
    }

    private void OnComplete()
    {
        removeContainer.Fire();
        player.GetPlayerJson()!.Earn(Value);
        screenMessage.Fire(new("coins_chest_01", $"+{Value} {texts.Get("Dublon", "Name")}"));
        Sfx.Coins.Play();
        statisticsAdd.Fire("player.collected.dublon", Value);
        statisticsInc.Fire("player.loot.Dublons");
        screenStateChange.Fire(ScreenState.None);
        containers.DestroyCurrent();
        OnClose();
    }

    private void OnClose() => onBack.Fire();

    /// <summary>The way to this window, for whoever fishes a chest out of the sea.</summary>
    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<DublonChestOpenManager> Chest = windows.Window<DublonChestOpenManager>();
    }
}
